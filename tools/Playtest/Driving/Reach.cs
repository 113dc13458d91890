namespace LanternFair.Playtest;

/// <summary>Finds where a press would really reach an object, past whatever lies in front of it.</summary>
public static class Reach
{
    // Nobody could hit a sliver, so it does not count as a way to the object.
    private const float NarrowestGap = 12;

    /// <summary>A screen point at which a press reaches an object of one of these names, the earlier the better.</summary>
    public static Vector2? PointOn(params string[] names)
    {
        var inSight = InSight();
        return names
            .SelectMany(name => inSight.Where(collider => collider.Object.Name == name))
            .Select(PointOn)
            .FirstOrDefault(point => point is not null);
    }

    public static Vector2? PointOn(Collider target) => Search(target, target.ScreenArea);

    /// <summary>Everything that a press could reach now.</summary>
    public static IEnumerable<Collider> All() => InSight().Where(collider => PointOn(collider) is not null);

    /// <summary>The colliders that take presses and are on the screen, covered or not.</summary>
    public static List<Collider> InSight()
    {
        var found = new List<Collider>();
        foreach (var root in World.Roots)
            Collect(root, Placement.Of(root.Layer), found);
        return found;
    }

    /// <summary>A line for each thing that can be pressed, with its rectangle in pixels from the top left.</summary>
    public static string Describe() => string.Join('\n', All().Select(Describe));

    private static string Describe(Collider collider)
    {
        var area = collider.ScreenArea;
        var rectangle = $"{area.Min.X, 4:0} {Screen.Height - area.Max.Y, 4:0} {area.Size.X, 4:0} x {area.Size.Y, -4:0}";
        return $"  {collider.Object.Name, -24} {rectangle}  {collider.Object.Parent}";
    }

    private static void Collect(SceneObject obj, in Placement parent, List<Collider> found)
    {
        if (!obj.Active || parent.Enter(obj) is not { Clip.IsEmpty: false } place)
            return;
        if (
            obj.Find<Collider>() is { Enabled: true, TakesPresses: true } collider
            && !collider.ScreenArea.IsEmpty
            && obj.Find<Button>() is not { IsResting: true }
        )
            found.Add(collider);
        for (var i = 0; i < obj.Children.Count; i++)
            Collect(obj.Children[i], place, found);
    }

    // Tries the middle of the area, then whatever the thing in the way leaves of it.
    private static Vector2? Search(Collider target, Box area)
    {
        if (MathF.Min(area.Size.X, area.Size.Y) < NarrowestGap || Picking.At(area.Center) is not { } hit)
            return null;
        if (hit == target)
            return area.Center;
        return Around(area.Intersect(hit.ScreenArea), area)
            .OrderByDescending(piece => MathF.Min(piece.Size.X, piece.Size.Y))
            .Select(piece => Search(target, piece))
            .FirstOrDefault(point => point is not null);
    }

    private static Box[] Around(Box hole, Box area) =>
        [
            Box.Between(area.Min, area.Max with { X = hole.Min.X }),
            Box.Between(area.Min with { X = hole.Max.X }, area.Max),
            Box.Between(area.Min, area.Max with { Y = hole.Min.Y }),
            Box.Between(area.Min with { Y = hole.Max.Y }, area.Max),
        ];
}
