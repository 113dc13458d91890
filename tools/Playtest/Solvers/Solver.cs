namespace LanternFair.Playtest;

/// <summary>Clears a stage from whatever state it is in: gets back to idle, does the first thing left undone, and again.</summary>
public abstract partial class Solver(Player player)
{
    private const int MostSteps = 20;

    // Longer than any ride or game that may have to be sat out.
    private const float LongestWait = 90;

    protected Player Player => player;

    /// <summary>The puzzles are done; only reading and leaving remain.</summary>
    protected virtual bool IsWon => Game.clear_flg;

    /// <summary>Where solving ends: for most stages, at the four buttons after the clear.</summary>
    protected virtual bool IsOver => Game.ui.joint?.obj.Active == true;

    /// <summary>What has to be pressed now because the stage offers no Back.</summary>
    protected virtual string[] ForcedPresses => [];

    private GameManager Game { get; } = player.Game;

    private bool IsIdle =>
        Game
            is {
                up_screen.now_up: "",
                screen.blocker.Active: false,
                up_screen.blocker.Active: false,
                river_ride: false
            }
        && Game.ui.tool.top.obj is { Active: true, Opacity: > 0 }
        && !IsLostInHouse;

    private bool IsLostInHouse => Game.screen.sc06_horrorMove.move_cnt > 0;

    /// <summary>The solver of the scene that is being played, if it can be solved.</summary>
    public static Solver? For(Player player) =>
        player.Controller switch
        {
            Intro intro => new IntroSolver(player, intro),
            Manager01 stage => new CarouselSolver(player, stage),
            Manager02 stage => new TheatreSolver(player, stage),
            Manager03 stage => new KioskSolver(player, stage),
            Manager04 stage => new HauntedHouseSolver(player, stage),
            Manager05 stage => new CoasterSolver(player, stage),
            Manager06 stage => new DockSolver(player, stage),
            Manager07 stage => new MidwaySolver(player, stage),
            Manager08 stage => new WheelSolver(player, stage),
            Ending ending => new EndingSolver(player, ending),
            _ => null,
        };

    public void Solve()
    {
        for (var steps = 0; Advance(); steps++)
        {
            if (steps == MostSteps)
                throw new PlaytestException("The same step is taken again and again, to no effect.");
        }
        BackOutUntil(() => IsOver, "The stage is won but does not end.");
    }

    /// <summary>Takes one step towards the win and leaves its consequences running; false when none is left.</summary>
    public bool Advance()
    {
        BackOutUntil(() => IsWon || IsIdle, "There is no way back to the fairground.");
        if (IsWon)
            return false;
        TakeNextStep();
        return true;
    }

    /// <summary>From an idle state, does the first thing that is not done yet.</summary>
    protected abstract void TakeNextStep();

    private void BackOutUntil(Func<bool> condition, string failure) =>
        player.App.Until(() => condition() || (player.TryTap(WaysOut()) && condition()), failure, LongestWait);

    private string[] WaysOut() =>
        [
            "BtnHintMenuClose",
            "BtnMenuClose",
            "BtnTap",
            "BtnBack",
            "BtnClear",
            "NextEvent",
            .. IsLostInHouse ? ["Sc06_Exit_01", "Sc06_BtnCenter"] : Array.Empty<string>(),
            .. ForcedPresses,
        ];
}
