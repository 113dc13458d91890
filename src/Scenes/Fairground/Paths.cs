using static LanternFair.Game.Location;

namespace LanternFair.Scenes;

/// <summary>Tells the engine what lies a press away from each screen, so that none of it has to be waited for.</summary>
internal static class Paths
{
    private static readonly (int From, int To)[] Walks =
    [
        (Gate, Plaza),
        (Plaza, Location.Carousel),
        (Plaza, Square),
        (Plaza, Midway),
        (Location.Carousel, Theatre),
        (Location.Carousel, FoodCourt),
        (Square, Location.HauntedHouse),
        (Square, Coaster),
        (Midway, Dock),
        (Midway, Wheel),
    ];

    /// <param name="closeUps">Those of the places, each drawn in the same folder as its screen.</param>
    /// <param name="items">The close-ups that can be opened anywhere.</param>
    public static void Mark(List<SceneObject> screens, List<SceneObject> closeUps, List<SceneObject> items)
    {
        var byPlace = closeUps.ToLookup(PlaceOf);
        foreach (var (number, screen) in screens.Index())
        {
            var onward = Walks.Where(walk => walk.From == number).Select(walk => screens[walk.To]);
            var back = Walks.Where(walk => walk.To == number).Select(walk => screens[walk.From]);
            screen.Add(new Leads { To = [.. byPlace[PlaceOf(screen)], .. onward, .. back, .. items] });
        }
    }

    private static string PlaceOf(SceneObject drawn) => ArtLibrary.Current[drawn.Name].Folder;
}
