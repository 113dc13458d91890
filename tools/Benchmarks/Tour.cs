using static LanternFair.Game.Location;

namespace LanternFair.Benchmarks;

/// <summary>A hasty player's first walk round the test stage: every screen, and each close-up that it offers.</summary>
internal sealed class Tour(TimedWindow window)
{
    private const int FramesOnAScreen = 30;
    private const int FramesInACloseUp = 15;

    private static readonly int[] Screens =
    [
        Gate,
        Plaza,
        Carousel,
        Theatre,
        FoodCourt,
        Square,
        HauntedHouse,
        Coaster,
        Midway,
        Dock,
        Wheel,
    ];

    private readonly GameManager game = World.FindComponent<GameManager>()!;

    /// <summary>The slowest frame after each press, with what was pressed.</summary>
    public List<(string Pressed, double Milliseconds)> Moves { get; } = [];

    /// <inheritdoc cref="Moves"/>
    public List<(string Pressed, double Milliseconds)> CloseUps { get; } = [];

    /// <summary>
    /// The median frame of each screen at rest. Its quickest would shrug off whatever else the machine is doing, but
    /// since only what changes is painted, the quickest may be one that painted nothing at all.
    /// </summary>
    public Dictionary<int, double> Usual { get; } = [];

    /// <summary>The share of the window painted in the median frame of each screen at rest.</summary>
    public Dictionary<int, double> Painted { get; } = [];

    public void Walk()
    {
        window.WaitFor("BtnMoveCenter");
        foreach (var screen in Screens)
        {
            GoTo(screen);
            var frames = window.Play(FramesOnAScreen);
            Usual[screen] = frames.Select(frame => frame.Milliseconds).Median();
            Painted[screen] = frames.Select(frame => frame.Painted).Median();
            foreach (var closeUp in CloseUpsInReach())
            {
                CloseUps.Add(Tap(closeUp, FramesInACloseUp));
                Moves.Add(Tap("BtnBack", FramesInACloseUp));
            }
        }
    }

    public void GoTo(int screen)
    {
        while (game.screen.now_screen != screen)
        {
            // The test stage has no arrow to the right, but its signpost leads the same way.
            var way = Routes.NextPress(game.screen.now_screen, screen).Replace("BtnMoveRight", "Sc02_Signpost");
            Moves.Add(Tap(way, FramesOnAScreen));
        }
    }

    private List<string> CloseUpsInReach() =>
        [.. Reach.All().Select(thing => thing.Object.Name).Intersect(game.up_screen.objects.Select(up => up.Name))];

    private (string, double) Tap(string name, int frames) =>
        ($"{name} on screen {game.screen.now_screen}", window.Tap(name, frames).Max(frame => frame.Milliseconds));
}
