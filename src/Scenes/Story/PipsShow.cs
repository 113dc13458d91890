namespace LanternFair.Scenes;

/// <summary>The little stage on which Pip opens and closes the game. It takes the place of the wheel's screen.</summary>
internal static class PipsShow
{
    /// <summary>Pip's poses on the opening pages that the show does not turn him for: he cheers with his lantern held
    /// high as the dark lifts, holds a paw out to the shut gate, waves an offer of hints and strides off to lead the
    /// way.</summary>
    public static readonly int?[] OpeningPoses = [null, null, null, 4, 5, 0, 6];

    public static void Wire(Fair fair, ShowController game, string drawing = "Show", int?[]? poses = null)
    {
        var stage = fair.Screens[Location.Wheel] = fair.AddScreen(drawing, name => name != "Page");
        var figure = stage["Figure"];
        var pip = figure.Frames();
        figure.Moves(Vector3.UnitY * 0.12f, 1.1f).ToAndFro();
        figure.Add(new RotationTween { To = new(0, 360, 0), Duration = 0.5f });
        var page = fair.Hud.AddToBottomBar("Show", "Page");
        page.Active = false;

        game.op_deco_02 = stage["Deco"]
            .Add(
                new RotationTween
                {
                    To = new(0, 0, -360),
                    Duration = 50,
                    Style = TweenStyle.Loop,
                    Ease = Easing.Linear,
                }
            );
        game.op_kira = [.. stage.Row("Kira_", 6).Select(twinkle => twinkle.FadesIn(0.7f).ToAndFro())];
        game.op_lucky = figure;
        game.op_text_frame = page["NextEvent"];
        game.op_text_frame.Active = false;
        game.op_text_label = page["Text"].Label();
        game.op_text = fair.Scripts.First(script => script.event_name == "Show").Pages();
        var pages = stage.Add(new ShowPages(game, stage["Tableau"].Frames(), pip, poses ?? [], page));
        game.op_text_frame.OnClick(pages.NextEvent);
    }
}
