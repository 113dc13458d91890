namespace LanternFair.Playtest;

/// <summary>Presses at random, mostly on things that answer, and never waits for an event to end.</summary>
public sealed class Monkey(Player player, int seed)
{
    private const int Attempts = 12;

    private readonly Random random = new(seed);

    // Chance alone would never get past a lock, so now and then the solver takes one step, after which the monkey is
    // loose in the middle of whatever that step set off. How often differs by seed, down to never.
    private readonly double solverShare = seed % 4 * 0.008;

    private HeadlessApp App => player.App;

    public void Play(int presses)
    {
        for (var i = 0; i < presses; i++)
        {
            if (random.NextDouble() < solverShare)
                Solver.For(player)?.Advance();
            Fidget();
            Press();
        }
    }

    private void Fidget()
    {
        switch (random.Next(100))
        {
            case < 2:
                App.Pause();
                App.Wait(random.Next(60));
                App.Resume();
                break;
            case < 8:
                App.Wait(3 * random.NextSingle());
                break;
            case < 60:
                App.Frames(random.Next(15));
                break;
        }
    }

    private void Press()
    {
        var point = (random.Next(10) > 0 ? PointOnSomething() : null) ?? PointIn(Screen.SafeArea);
        if (Picking.At(point)?.Object.Name is not { } name || !LeavesScene(name))
            player.Press(point, heldFrames: random.Next(10) == 0 ? random.Next(2, 30) : 1);
    }

    private Vector2? PointOnSomething()
    {
        var things = Reach.InSight().Where(IsWorthPressing).ToArray();
        random.Shuffle(things);
        foreach (var thing in things.Take(Attempts))
        {
            var point = PointIn(thing.ScreenArea);
            if (Picking.At(point) == thing)
                return point;
        }
        return null;
    }

    // The menu and the hints are always in sight, and would otherwise take most of the presses.
    private bool IsWorthPressing(Collider thing) =>
        thing.Object.Name switch
        {
            "Backdrop" or "Blocker" or "Limiter" or "Dim" or "Top" or "TextFrame" => false,
            "BtnMenuShow" or "BtnHintMenuShow" => random.Next(6) == 0,
            var name => !LeavesScene(name),
        };

    private bool LeavesScene(string name) =>
        (name, player.Controller) switch
        {
            ("BtnTitle" or "BtnSelect" or "BtnNext" or "BtnRetry", _) => true,
            ("NextEvent", Intro intro) => intro.op_event == intro.op_text.Length - 1,
            ("BtnBack", Manager08 stage) => stage.clear_flg,
            (_, null) => name is "BtnStart" or "BtnOmake" or "BtnHome"
                || name.StartsWith("BtnNum_", StringComparison.Ordinal),
            _ => false,
        };

    private Vector2 PointIn(Box area) => area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
