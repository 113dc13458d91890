/*
 * Exercises dialogue on an opened stage: marking up and typing lines, taps and Back, speaker
 * pictures and the back log. Say registers a script named "Test" and starts it at its first line;
 * the tests then let time pass or press BtnTap and read the result through Shown and
 * BackIsOffered. The stage is a field made anew for each test, since xUnit creates one instance
 * per test, and Dispose closes it. Scripts added to stage_text therefore do not leak into other
 * tests.
 */
using LanternFair.Game;
using LanternFair.Scenes;

namespace LanternFair.Tests;

public sealed class DialogueTests : IDisposable
{
    private readonly OpenStage stage = new("Stage00");

    private GameManager Game => stage.Game;
    private string Shown => Game.ui.text.text_labels.Text;
    /// <summary>
    /// The button alone is not enough, because an active blocker means the dialogue still holds the
    /// screen.
    /// </summary>
    private bool BackIsOffered => Game.ui.tool.action.btn_back.IsShown && !Game.up_screen.blocker.Active;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A plain target marks each place it occurs, while "red/red car" marks "red" just where it is
    /// part of "red car". Wait tags close with [/w] and are left out when skipping, and a code
    /// without brackets marks nothing.
    /// </summary>
    [Theory]
    [InlineData("red", "[f00]", false, "a [f00]red[-] hat, a [f00]red[-] car")]
    [InlineData("red/red car", "[f00]", false, "a red hat, a [f00]red[-] car")]
    [InlineData("hat", "[w0.5]", false, "a red [w0.5]hat[/w], a red car")]
    [InlineData("hat", "[w0.5]", true, "a red hat, a red car")]
    [InlineData("hat", "up_on", false, "a red hat, a red car")]
    public void TagsMarkTheirTargets(string target, string code, bool skip, string expected)
    {
        var line = new TextParameter { text = "a red hat, a red car", tags = [new(target, code)] };
        Assert.Equal(expected, Game.ui.text.TextRebuild(line, skip));
    }

    [Fact]
    public void AWaitTagSlowsOnlyItsOwnCharacters()
    {
        Say(
            new TextParameter
            {
                character = SelectCharacter.System,
                text = "ab cd\nef",
                tags = [new("cd", "[w0.5]")],
            }
        );
        // The half second follows each slowed character: c is out by 0.4 seconds, d after its
        // pause, and the second pause still holds back "ef" at 0.9.
        stage.App.Seconds(0.4f);
        Assert.Equal("ab c", Shown);
        stage.App.Seconds(0.5f);
        Assert.Equal(("ab cd", false), (Shown, BackIsOffered));
        stage.App.Seconds(0.3f);
        Assert.Equal(("ab cd\nef", true), (Shown, BackIsOffered));
    }

    [Fact]
    public void TapCompletesALineThenGoesOnAndATriggerActsOnlyAsItsLineBegins()
    {
        Say([
            .. ScriptFile
                .Parse(["[Test]", "0 Pip: The first line is a long one.", "  The second is long, too. <go>"])[0]
                .parameters,
        ]);
        // The first tap fills in the line. A second later it still stands, and Back is not offered
        // because another line follows.
        stage.Press("BtnTap");
        stage.App.Seconds(1);
        Assert.Equal(("The first line is a long one.", false), (Shown, BackIsOffered));
        Assert.True(Game.ui.chara.chara_left.Object.IsShown);

        // The second tap begins the next line, which sets its trigger. That line names no speaker,
        // so Pip's picture goes.
        stage.Press("BtnTap");
        Assert.Equal("go", Game.ui.text.text_gimmic);
        Assert.False(Game.ui.chara.chara_left.Object.IsShown);
        // Completing the line has already cleared the trigger name, so it cannot act twice. Back
        // appears as this is the last line.
        stage.Press("BtnTap");
        Assert.Equal(("The second is long, too.", "", true), (Shown, Game.ui.text.text_gimmic, BackIsOffered));
    }

    [Fact]
    public void TheBackThatTakesTapsPlaceLetsATapMeantForTapGoByAndThenLeavesTheCloseUp()
    {
        stage.Open("Sc00_Booth");
        Game.stage_text.Add(new TextEvent { event_name = "Test", parameters = [new() { text = "ab" }] });
        Game.TextShow("Test", 0);
        stage.App.Until(() => BackIsOffered);
        var back = Game.ui.tool.action.btn_back;

        // A click right after Back appears may have been meant for the tap button in the same
        // place, so the close-up stays open until the rest time is over.
        stage.App.Click(back);
        Assert.Equal("Sc00_Booth", Game.up_screen.now_up);
        stage.App.Seconds(UI_Toolbar.BackAfterTapRests);
        stage.App.Click(back);
        Assert.Equal("", Game.up_screen.now_up);
    }

    [Fact]
    public void AnUnclosedBracketIsTypedAndAScriptWithoutAnEndLineStillEnds()
    {
        Say(new TextParameter { character = SelectCharacter.System, text = "a [b" });
        stage.App.Seconds(0.2f);
        Assert.Equal(("a [b", true), (Shown, BackIsOffered));
    }

    [Fact]
    public void ASecondSpeakerJoinsAndDimsTheFirst()
    {
        // The first speaker stands on the right. When the second joins on the left, the right
        // picture stays but drops to half opacity.
        Game.TextCharacter(SelectCharacter.Character_A, SelectSituation.Single_Right);
        Game.TextCharacter(SelectCharacter.Character_B, SelectSituation.Multi_Left);
        var (left, right) = (Game.ui.chara.chara_left, Game.ui.chara.chara_right);
        Assert.Equal((true, 1f, true, 0.5f), (left.Object.Active, left.Color.A, right.Object.Active, right.Color.A));
        Assert.NotEqual(left.Picture, right.Picture);
    }

    [Fact]
    public void APictureIsLitByItsSituationAndHiddenByItsPlace()
    {
        Game.TextCharacter(SelectCharacter.Character_A, SelectSituation.Single_Left);
        var left = Game.ui.chara.chara_left;

        // CharacterSpot knows "Left" and CharacterHide knows "left". With the spellings swapped,
        // the picture is dimmed as if not meant, and it is not hidden.
        Game.ui.chara.CharacterSpot("left");
        Game.ui.chara.CharacterHide("Left");
        Assert.Equal((0.5f, true), (left.Color.A, left.Object.Active));

        Game.ui.chara.CharacterSpot("Left");
        Game.ui.chara.CharacterHide("left");
        Assert.Equal((1f, false), (left.Color.A, left.Object.Active));
    }

    [Fact]
    public void AnUnknownScriptOpensTheWindowOnNoLine()
    {
        // The pointer is kept although no script is found. The window still opens with its blocker
        // and the tap button, so Back is not offered.
        Game.TextShow("Nowhere", 3);
        stage.App.Frames();

        Assert.Equal((3, null), (Game.text_pointer, Game.ui.text.now_event));
        Assert.True(Game.ui.tool.bottom.text_frame.IsShown && Game.up_screen.blocker.Active);
        Assert.True(Game.ui.tool.action.btn_tap.Active && !Game.ui.tool.action.btn_back.Active);
    }

    [Fact]
    public void TheBackLogListsTheNewestLineFirstAndGrowsWithIt()
    {
        var panel = new SceneObject("Log") { Layer = Layer.Widgets };
        var label = panel.Add(
            new Label
            {
                Area = new Box(260, 10),
                FontSize = 26,
                LineSpacing = 4,
            }
        );
        Game.ui.log = panel.Add(
            new UI_BackLog
            {
                obj = panel,
                label_log = label,
                view = panel.Add(new ScrollView { Content = label }),
            }
        );
        var collider = panel.Add(new Collider { Area = default });
        var script = ScriptFile.Parse(["[Test]", "0 Pip: Hello", "  A reply of two rows"])[0];
        // Marks the script as one whose lines go into the log.
        script.text_log = true;

        Game.TextLog(script, 0);
        Game.TextLog(script, 1);
        stage.App.Frames();
        Assert.Equal("\nA reply of two rows\n\nPip:\nHello\n\n", label.Text);
        // A row is 26 + 4 = 30 high. The text has seven lines, and the reply wraps into two rows
        // at a width of 260, which makes eight.
        Assert.Equal(8 * 30, label.Area.Size.Y);
        // The collider has to grow with the label, or the added rows could not be touched.
        Assert.Equal(label.Area, collider.Area);
    }

    private void Say(params TextParameter[] lines)
    {
        Game.stage_text.Add(new TextEvent { event_name = "Test", parameters = [.. lines] });
        Game.Say("Test", 0);
    }
}
