using LanternFair.Fuzz;

namespace LanternFair.Tests;

/// <summary>
/// Each fuzz target on its seeds, and on every input that once made it fail, kept in Fuzz/Found under the target's
/// name: what the fuzzer found stays mended.
/// </summary>
public sealed class FuzzInputTests
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "Fuzz");

    public static TheoryData<string, string> Inputs()
    {
        var inputs = new TheoryData<string, string>();
        foreach (var kind in (string[])["Seeds", "Found"])
        {
            var folder = Path.Combine(Root, kind);
            if (!Directory.Exists(folder))
                continue;
            foreach (
                var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            )
                inputs.Add(Path.GetFileName(Path.GetDirectoryName(file))!, Path.GetRelativePath(Root, file));
        }
        return inputs;
    }

    [Fact]
    public void EveryTargetHasSeeds() =>
        Assert.Equal(
            Targets.All.Keys.Order(StringComparer.Ordinal),
            Directory.GetDirectories(Path.Combine(Root, "Seeds")).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );

    [Theory]
    [MemberData(nameof(Inputs))]
    public void IsWithstood(string target, string input) =>
        Targets.All[target](File.ReadAllBytes(Path.Combine(Root, input)));
}
