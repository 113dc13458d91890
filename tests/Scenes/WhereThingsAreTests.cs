/*
 * Holds the tables in the architecture document to the code and the files on disk. Each constant
 * of Location needs a row that leads to its art, and each scene with a GameManager needs one that
 * leads to its controller and text. Controllers are found by really loading the scene, and paths
 * are picked out of the rows by a pattern.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using LanternFair.Game;
using LanternFair.Scenes;

namespace LanternFair.Tests;

/// <summary>The tables of docs/architecture.md that lead from each place and scene to its files.</summary>
public sealed partial class WhereThingsAreTests
{
    private static readonly string[] Rows = File.ReadAllLines(Path.Combine(Repository.Root, "docs", "architecture.md"))
        .Where(line => line.StartsWith("| ", StringComparison.Ordinal))
        .ToArray();

    [Fact]
    public void EveryPlaceLeadsToItsDrawing()
    {
        // IsLiteral keeps only constants, the fields GetRawConstantValue can read.
        var places = typeof(Location)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral);
        Assert.All(
            places,
            place =>
                Assert.Contains(
                    $"| {place.GetRawConstantValue()} | `Location.{place.Name}` | `assets/art/",
                    string.Join('\n', Rows)
                )
        );
        // The search above stops at the art folder, so the rest of each path is checked here.
        Assert.All(Rows.Where(row => row.Contains("`Location.", StringComparison.Ordinal)), AllFilesExist);
    }

    [Fact]
    public void EverySceneThatPlaysLeadsToItsControllerSceneFileAndText()
    {
        foreach (var scene in GameContent.SceneNames)
        {
            // The closing backtick is part of the match, so a scene cannot be taken for another
            // whose name merely begins the same way.
            var row = Rows.FirstOrDefault(row => row.StartsWith($"| `{scene}`", StringComparison.Ordinal));
            // A scene without a GameManager must have no row at all.
            if (Controller(scene) is not { } controller)
            {
                Assert.Null(row);
                continue;
            }
            Assert.NotNull(row);
            AllFilesExist(row);
            var files = Files(row);
            // The order within a row matters: the controller's file comes first and the text last.
            Assert.EndsWith($"/{controller.Name}.cs", files[0]);
            var text = $"assets/text/{scene}.txt";
            // A scene with no text file of its own must name Common.txt instead.
            Assert.Equal(File.Exists(Path.Combine(Repository.Root, text)) ? text : "assets/text/Common.txt", files[^1]);
        }
    }

    private static Type? Controller(string scene)
    {
        using var app = new TestApp(content: new GameContent());
        World.Load(scene);
        app.Frames();
        return World.FindComponent<GameManager>()?.GetType();
    }

    private static void AllFilesExist(string row) =>
        Assert.All(
            Files(row),
            file => Assert.True(File.Exists(Path.Combine(Repository.Root, file)), $"{file} is not there.")
        );

    /// <summary>
    /// Group 1 leaves out the backticks, so the paths can be joined to the repository root, in the
    /// order they stand in the row.
    /// </summary>
    private static string[] Files(string row) => [.. FileName().Matches(row).Select(match => match.Groups[1].Value)];

    /// <summary>
    /// Only paths under src or assets match, so a cell such as `Location.Name` is not taken for a
    /// file.
    /// </summary>
    [GeneratedRegex(@"`((?:src|assets)/[^`]+)`")]
    private static partial Regex FileName();
}
