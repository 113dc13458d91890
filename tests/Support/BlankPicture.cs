namespace LanternFair.Tests;

/// <summary>A picture that is only a name.</summary>
public sealed class BlankPicture(string name) : Picture(name)
{
    /// <summary>Pictures named "0", "1" and so on.</summary>
    public static Picture[] Row(int count) => [.. Enumerable.Range(0, count).Select(i => new BlankPicture($"{i}"))];
}
