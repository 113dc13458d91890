using static LanternFair.Game.Location;

namespace LanternFair.Playtest;

/// <summary>The ways through the fairground: a tree of screens around the plaza.</summary>
public static class Routes
{
    private const string Down = "BtnMoveCenter";

    private static readonly Dictionary<int, (int From, string There, string Back)> Ways = new()
    {
        [Gate] = (Plaza, Down, Down),
        [Carousel] = (Plaza, "Sc01_Gate_01", Down),
        [Theatre] = (Carousel, "Sc02_Theater", Down),
        [FoodCourt] = (Carousel, "BtnMoveRight", "BtnMoveLeft"),
        [Square] = (Plaza, "Sc01_Gate_03", Down),
        [HauntedHouse] = (Square, "Sc05_Horror", Down),
        [Coaster] = (Square, "Sc05_Coaster", Down),
        [Midway] = (Plaza, "Sc01_Gate_02", Down),
        [Dock] = (Midway, "Sc08_Side", "BtnMoveLeft"),
        [Wheel] = (Midway, "Sc08_Wheel", Down),
    };

    /// <summary>Every screen that can be walked to, in the order of their numbers; the river is a ride.</summary>
    public static IReadOnlyList<int> Screens { get; } = [.. Ways.Keys.Append(Plaza).Order()];

    /// <summary>The same in the test stage, which has no arrow to the right, though its signpost leads the same way.</summary>
    public static string NextPressInTestStage(int here, int destination) =>
        NextPress(here, destination).Replace("BtnMoveRight", "Sc02_Signpost");

    /// <summary>What to press on one screen to get a step nearer to another.</summary>
    public static string NextPress(int here, int destination)
    {
        for (var screen = destination; Ways.TryGetValue(screen, out var way); screen = way.From)
        {
            if (way.From == here)
                return way.There;
        }
        return Ways.TryGetValue(here, out var home)
            ? home.Back
            : throw new PlaytestException($"No way leads off screen {here}.");
    }
}
