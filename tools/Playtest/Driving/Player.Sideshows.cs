namespace LanternFair.Playtest;

public sealed partial class Player
{
    // How far up its scale the gauge is when the player strikes.
    private const float StrikeAt = 0.88f;

    // A quick player's pace, so that reaching a norm says that a person can.
    private const float SecondsBetweenBlows = 0.25f;
    private const float LongestTargetGame = 120;

    /// <summary>Starts the open high striker, and strikes when the gauge is near its top.</summary>
    public void WinStriker()
    {
        var striker = Sideshow<MiniGame_01>();
        if (striker.btn_start.Active)
            Tap(striker.btn_start.Name);
        var scale = striker.meter.Get<PositionTween>();
        var strikeAt = float.Lerp(scale.From.Y, scale.To.Y, StrikeAt);
        app.Until(
            () => striker.meter.LocalPosition.Y >= strikeAt && TryTap(striker.btn_attack.Name),
            "There is no moment to strike."
        );

        app.Heard.Remove("gong");
        app.Until(() => striker.btn_start.Active, "The try does not end.");
        if (!app.Heard.Contains("gong"))
            throw new PlaytestException("The bell did not ring.");
    }

    /// <summary>Starts the open target game unless it runs, and hits the crows until it is over.</summary>
    public void WinTargets()
    {
        var game = Sideshow<MiniGame_02>();
        var playScreen = game.game_screen[1];
        if (!playScreen.Active)
            Tap("BtnStart");

        var score = 0;
        app.Until(IsOver, "The game does not end.", LongestTargetGame);
        if (score < game.score_norma)
            throw new PlaytestException($"The score was {score}, short of {game.score_norma}.");

        bool IsOver()
        {
            if (!playScreen.Active)
                return true;
            var crows = game.target.Where(target =>
                target.Get<SpriteController>().GetNowSpriteNum() == MiniGame_02.Hit
            );
            var hit = TryTap([.. crows.Select(crow => crow.Name)]);
            score = game.score;
            if (hit)
                app.Wait(SecondsBetweenBlows);
            return false;
        }
    }

    private static T Sideshow<T>()
        where T : MiniGame => World.FindComponent<T>() ?? throw new PlaytestException("This scene has no such game.");
}
