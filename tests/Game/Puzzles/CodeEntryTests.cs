/*
 * Feeds scripted input to the code-entry gimmicks and checks which callback they raise and what
 * they keep of the entry. The ten-key, toggle and keyboard tests build a gimmick by hand inside a
 * TestApp and call its input method directly, while the two Back tests open a whole stage and
 * press its named buttons. Outcomes are gathered in locals captured by the clear and faild
 * lambdas, so a callback raised twice shows up as a longer list, a higher count or a longer
 * string.
 */
using LanternFair.Game;

namespace LanternFair.Tests;

public sealed class CodeEntryTests
{
    /// <summary>
    /// With autocheck the second digit sets off the check: 2, 1 fails and empties the entry, so the
    /// last 1 is all that remains. Without it a third digit is dropped, because input_max is 2, and
    /// a failed check leaves "21" standing. In the last row 55 and -1 add nothing.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 1, 2 }, "clear", "12")]
    [InlineData(true, new[] { 2, 1, 1 }, "faild", "1")]
    [InlineData(false, new[] { 2, 1, 7, EntryKey.Check }, "faild", "21")]
    [InlineData(false, new[] { 2, EntryKey.Reset, 1, 55, -1, 2, EntryKey.Check }, "clear", "12")]
    public void ATenkeyChecksWhatWasEntered(bool autocheck, int[] keys, string outcome, string left)
    {
        using var app = new TestApp();
        List<string> outcomes = [];
        SceneObject[] marks = [new("Mark_0"), new("Mark_1")];
        foreach (var mark in marks)
            mark.Add<Sprite>();
        var entry = new SceneObject("Lock").Add(
            new Gimmic_Tenkey
            {
                answer_text = "12",
                input_max = 2,
                autocheck = autocheck,
                display_num = marks,
                clear = () => outcomes.Add("clear"),
                faild = () => outcomes.Add("faild"),
            }
        );

        foreach (var key in keys)
            entry.TenkeyInput(key);
        Assert.Equal([outcome], outcomes);
        // One mark is lit for each digit held, so "1" has one enabled sprite and "12" has two.
        Assert.Equal((left, left.Length), (entry.input_text, marks.Count(mark => mark.Get<Sprite>().Enabled)));
    }

    [Fact]
    public void AToggleWrapsRoundResetsIgnoresStrayCodesAndLocksWhenRight()
    {
        using var app = new TestApp();
        var lamp = new SceneObject("Lamp");
        lamp.Add<Sprite>();
        lamp.Add(new Collider { Area = new Box(1, 1) });
        var cleared = 0;
        var entry = lamp.Add(
            new Gimmic_ToggleObject
            {
                mode = ToggleEntry.Mode.Color,
                input_objs = [lamp],
                change_color = [Color.White, Color.Black, Color.Rgb(0xff0000)],
                answer_text = "1",
                input_max = 3,
                clear = () => cleared++,
            }
        );
        app.Frames();

        // Five steps over three colours wrap round to index 2, the red one. Code 7 is logged and
        // moves nothing, and checking 2 against the answer 1 raises no clear.
        Enter(0, 0, 0, 0, 0, 7, EntryKey.Check);
        Assert.Equal((Color.Rgb(0xff0000), 0), (lamp.Get<Sprite>().Color, cleared));
        Assert.Contains(app.Logged, line => line.Contains("no element 7"));
        // Reset goes back to index 0, so a single step reaches the answer 1. Being right also
        // switches the collider off, which locks the lamp.
        Enter(EntryKey.Reset, 0, EntryKey.Check);
        Assert.Equal((Color.Black, 1, false), (lamp.Get<Sprite>().Color, cleared, lamp.Get<Collider>().Enabled));

        void Enter(params int[] codes) => Array.ForEach(codes, entry.ToggleInput);
    }

    /// <summary>
    /// The blanks after "moon" include an ideographic space and a line break, and all are forgiven,
    /// while one in front makes the word wrong. Null raises neither callback.
    /// </summary>
    [Theory]
    [InlineData("moon \u3000\n", "clear")]
    [InlineData(" moon", "faild")]
    [InlineData(null, "")]
    public void AKeyboardForgivesOnlyTrailingBlanks(string? typed, string expected)
    {
        using var app = new TestApp();
        var outcome = "";
        var entry = new Gimmic_Keyboard
        {
            input_label = new Label { Area = default },
            answer_text = ["star", "moon"],
            clear = () => outcome += "clear",
            faild = () => outcome += "faild",
        };
        entry.TextInput(typed);
        entry.TextCheck();
        Assert.Equal(expected, outcome);
    }

    [Fact]
    public void BackIsRefusedWhileAKeyFlashes()
    {
        using var stage = new OpenStage("Stage05");
        var entry = ((Manager05)stage.Game).st05_input;
        stage.Open("St05_Input");
        stage.Press("Key_4");
        // Back comes straight after the key, while its flash still runs. The wait below shows that
        // the press was dropped and not merely put off.
        stage.Press("BtnBack");
        stage.App.Seconds(0.2f);
        Assert.Equal(("St05_Input", "4"), (stage.Game.up_screen.now_up, entry.input_text));

        stage.Press("BtnBack");
        Assert.Equal(("", ""), (stage.Game.up_screen.now_up, entry.input_text));
    }

    [Fact]
    public void BackClosesTheWheelsSwitchboardEvenWhileADialFlashes()
    {
        using var stage = new OpenStage("Stage08");
        var entry = ((Manager08)stage.Game).st08_input;
        stage.Open("St08_Input");
        stage.Press("Dial_1");
        stage.Press("BtnBack");
        Assert.Equal("", stage.Game.up_screen.now_up);

        // The dial's step still lands after the close-up has gone, so its wheel reads 1 once the
        // flash is over.
        stage.App.Seconds(0.2f);
        Assert.Equal([0, 1, 0, 0], entry.input_num);
    }
}
