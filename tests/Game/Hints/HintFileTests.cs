using LanternFair.Game;
using LanternFair.Scenes;

namespace LanternFair.Tests;

public sealed class HintFileTests
{
    [Theory]
    [InlineData("hint_03＝one0x0Atwo\n", "one\ntwo")]
    [InlineData("//hint_03＝one", "None")]
    [InlineData("hint_03＝one|\r\nhint_03＝two＝three", "two")]
    [InlineData("hint_03＝one||hint_03＝two", "one")]
    [InlineData("hint_03＝one|no equals sign", "None")]
    public void EntriesAreRead(string file, string hint)
    {
        using var app = new TestApp();
        var reader = new SceneObject("Hints").Add(new HintTextDL { splittags = ["|"], stageid = 3 });
        reader.DataDeserialize(file);
        Assert.Equal(hint, reader.GetData("hint"));
    }

    [Fact]
    public void AMissingSecondHintIsNotTheFirstAgain()
    {
        using var assets = new TempFolder();
        var packaged = Path.Combine(AppContext.BaseDirectory, "assets");
        foreach (var folder in new[] { "art", "text" })
            Directory.CreateSymbolicLink(assets[folder], Path.Combine(packaged, folder));
        Directory.CreateDirectory(assets["hint"]);
        File.WriteAllText(assets["hint/hint01.txt"], "hint_02＝Look up.");
        File.WriteAllText(assets["hint/hint02.txt"], "hint_03＝Another stage's.");

        using var app = new TestApp(host => host with { AssetFolder = assets.Path }, new GameContent());
        World.Load("Stage02");
        app.Seconds(2);
        Assert.Equal(
            ["Look up.", "None", "None"],
            World.FindComponent<UI_Hint>()!.hint_label.Select(label => label.Text)
        );
    }
}
