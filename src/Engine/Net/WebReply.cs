namespace LanternFair.Engine;

/// <summary>How a request ended. The status is 0 when no server answered.</summary>
internal sealed record WebReply(int Status, byte[] Body, string? Error = null)
{
    public static WebReply Failure(string error) => new(0, [], error);
}
