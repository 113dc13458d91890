/*
 * Owns a new, uniquely named temporary folder until Dispose deletes it with its contents.
 */
namespace LanternFair.Tests;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lanternfair-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
