namespace LanternFair.Compliance;

/// <summary>The user that a registration made, or why it made none.</summary>
public sealed class RegisterResponseData : AccountResponseData
{
    public string? msg;

    public static RegisterResponseData createErrorData(string msg) => new() { msg = msg };

    public string? getMsg() => msg;

    internal static RegisterResponseData Read(JsonMembers reply)
    {
        var data = new RegisterResponseData { token = reply.Text("token"), msg = reply.Text("msg") };
        data.ReadAccount(reply);
        return data;
    }
}
