namespace LanternFair.Playtest;

/// <summary>Presses at random, mostly on things that answer, and never waits for an event to end.</summary>
public sealed class Monkey(Player player, int seed)
{
    private const int MostLooks = 12;

    private readonly Random random = new(seed);
    private readonly Dictionary<Collider, int> timesPressed = [];

    // Chance alone would never get past a lock, so now and then the solver takes one step, after which the monkey is
    // loose in the middle of whatever that step set off. How often differs by seed, down to never.
    private readonly double solverShare = seed % 4 * 0.006;

    private HeadlessApp App => player.App;

    /// <summary>Stops early at the four buttons after a clear, all of which leave the scene.</summary>
    public void Play(int presses)
    {
        for (var i = 0; i < presses && player.Controller?.ui.joint?.obj.Active != true; i++)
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
        // A few presses go anywhere and at once, so that blockers and fades are tried too.
        var point = (random.Next(8) > 0 ? AwaitSomethingToPress() : null) ?? PointIn(Screen.SafeArea);
        if (Picking.At(point) is { } thing)
        {
            if (LeavesScene(thing.Object.Name))
                return;
            timesPressed[thing] = timesPressed.GetValueOrDefault(thing) + 1;
        }
        player.Press(point, heldFrames: random.Next(10) == 0 ? random.Next(2, 30) : 1);
    }

    // Looks often, to get in at the very start of any gap that an event leaves.
    private Vector2? AwaitSomethingToPress()
    {
        for (var look = 0; look < MostLooks; look++)
        {
            if (PointOnSomething() is { } point)
                return point;
            App.Frames(random.Next(1, 5));
        }
        return null;
    }

    // Favours what has seldom been pressed; the bars are always in sight, and would otherwise take most of the presses.
    private Vector2? PointOnSomething() =>
        Reach
            .InSight()
            .Where(thing => IsWorthPressing(thing.Object.Name))
            .OrderBy(thing => random.NextDouble() * Math.Sqrt(1 + timesPressed.GetValueOrDefault(thing)))
            .Select(Reach.PointOn)
            .FirstOrDefault(point => point is not null);

    private bool IsWorthPressing(string name) =>
        name switch
        {
            "Backdrop" or "Blocker" or "Limiter" or "Fade" or "Dim" or "Top" or "TextFrame" => false,
            "BtnMenuShow" or "BtnHintMenuShow" => random.Next(10) == 0,
            _ => !LeavesScene(name),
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
