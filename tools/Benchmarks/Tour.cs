namespace LanternFair.Benchmarks;

/// <summary>
/// A hasty player's first walk round the test stage, every screen and each close-up that it offers; then a stop on each
/// screen.
/// </summary>
internal sealed class Tour(TimedWindow window)
{
    private const int FramesOnAScreen = 30;
    private const int FramesInACloseUp = 15;

    /// <summary>
    /// A second after a move, for the workers to rasterise what it asked for; then the screen is at rest.
    /// </summary>
    private const int Settling = 60;

    private readonly GameManager game = World.FindComponent<GameManager>()!;

    /// <summary>The slowest frame after each press, with what was pressed.</summary>
    public List<(string Pressed, double Milliseconds)> Moves { get; } = [];

    /// <inheritdoc cref="Moves"/>
    public List<(string Pressed, double Milliseconds)> CloseUps { get; } = [];

    public void Walk()
    {
        window.WaitFor("BtnMoveCenter");
        foreach (var screen in Routes.Screens)
        {
            Moves.AddRange(GoTo(screen));
            // A look round before anything is opened.
            window.Play(FramesOnAScreen);
            foreach (var closeUp in CloseUpsInReach())
            {
                CloseUps.Add(Tap(closeUp, FramesInACloseUp));
                Moves.Add(Tap("BtnBack", FramesInACloseUp));
            }
        }
    }

    /// <summary>
    /// Goes back to each screen in the order of the walk, and plays it at rest. The way there is not counted among the
    /// moves, which are those of a first walk.
    /// </summary>
    public List<(int Screen, AtRest Stay)> RestOnEach(int frames)
    {
        var rests = new List<(int, AtRest)>(Routes.Screens.Count);
        foreach (var screen in Routes.Screens)
        {
            GoTo(screen);
            window.Play(Settling);
            rests.Add((screen, window.Rest(frames)));
        }
        return rests;
    }

    /// <summary>Presses the way to the screen, and gives the slowest frame after each press.</summary>
    private List<(string Pressed, double Milliseconds)> GoTo(int screen)
    {
        var moves = new List<(string, double)>();
        while (game.screen.now_screen != screen)
        {
            var way = Routes.NextPressInTestStage(game.screen.now_screen, screen);
            moves.Add(Tap(way, FramesOnAScreen));
        }
        return moves;
    }

    private List<string> CloseUpsInReach() =>
        [.. Reach.All().Select(thing => thing.Object.Name).Intersect(game.up_screen.objects.Select(up => up.Name))];

    private (string, double) Tap(string name, int frames) =>
        ($"{name} on screen {game.screen.now_screen}", window.Tap(name, frames).Max(frame => frame.Milliseconds));
}
