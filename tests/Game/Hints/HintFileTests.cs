/*
 * Feeds hint text to HintTextDL and follows it to the labels of the hint panel. Some tests hand
 * over a string or file names directly, others open a stage and look at its label texts and
 * collider sizes. An entry is a key, a full-width equals sign and the hint, and a hint that cannot
 * be found reads as "None".
 */
using LanternFair.Game;
using LanternFair.Scenes;

namespace LanternFair.Tests;

public sealed class HintFileTests
{
    /// <summary>
    /// With stageid 3, "hint" is looked up as hint_03. 0x0A becomes a line break, and an entry
    /// behind // is skipped. Of two entries the later wins, and what follows its second equals sign
    /// is dropped. An entry after an empty one is not taken, and one without an equals sign costs
    /// even the good entry before it.
    /// </summary>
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
    public void AReaderThatThrowsIsLoggedAndTheNextFileIsStillRead()
    {
        using var app = new TestApp(content: new GameContent());
        var reader = new SceneObject("Hints").Add(new PickyReader { splittags = ["|"] });

        var reading = reader.Init(1, ["hint01", "answer"]);
        app.Until(() => !reading.IsRunning);

        Assert.Contains("Not that one.", app.Logged);
        // Read is raised before the throw, so 2 proves that the second file arrived too.
        Assert.Equal(2, reader.Read);
    }

    [Fact]
    public void EachLabelsColliderIsFittedWithItsHeight()
    {
        using var stage = new OpenStage("Stage00");
        var hint = stage.Game.ui.hint!;
        // The colliders start without a size, so a match can only come from the fitting.
        var colliders = hint.hint_label.Select(label => label.Object.Add(new Collider { Area = default })).ToArray();

        hint.SetHintText("one", "three\nthree\nthree", "two\ntwo");
        Assert.Equal(hint.hint_label.Select(label => label.Area), colliders.Select(collider => collider.Area));

        // This sets the text without SetHintText, so HintLabelMolding is started by hand to fit
        // the collider to the four lines.
        hint.hint_label[1].Text = "two\ntwo\ntwo\ntwo";
        hint.hint_tab.ShowOnly(1);
        hint.StartRoutine(hint.HintLabelMolding());
        stage.App.Seconds(0.1f);
        Assert.Equal(hint.hint_label[1].Area, colliders[1].Area);
        Assert.True(colliders[1].Area.Size.Y > colliders[0].Area.Size.Y);
    }

    [Fact]
    public void AMissingSecondHintIsNotTheFirstAgain()
    {
        using var assets = new TempFolder();
        var packaged = Path.Combine(AppContext.BaseDirectory, "assets");
        // Art and texts are linked from the packaged assets and only the hint folder is written
        // here, so the stage loads as usual but reads these two files.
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

    private sealed class PickyReader : HintTextDL
    {
        public int Read;

        public override void DataDeserialize(string dldata)
        {
            if (++Read == 1)
                throw new InvalidDataException("Not that one.");
        }
    }
}
