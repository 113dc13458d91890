/*
 * Finds the checkout by climbing from the test binaries' folder to the nearest one that holds
 * LanternFair.slnx, once for the whole run, and throws if none does.
 */
namespace LanternFair.Tests;

/// <summary>The checkout that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "LanternFair.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("The tests are not inside the repository.");
    }
}
