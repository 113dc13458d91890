/*
 * Finds the collider that a screen point hits by walking the scene tree from its roots. The layers
 * are tried from Overlay down to Field, and the first with a hit wins. Within a layer, one Search
 * carries the point and the best hit so far through the recursive Visit.
 */
namespace LanternFair.Engine;

/// <summary>Finds the nearest collider under a point.</summary>
public static class Picking
{
    /// <summary>What a press at this screen point reaches.</summary>
    public static Collider? At(Vector2 screenPoint) =>
        At(screenPoint, Layer.Overlay) ?? At(screenPoint, Layer.Widgets) ?? At(screenPoint, Layer.Field);

    /// <summary>The nearest collider of one layer under the screen point.</summary>
    public static Collider? At(Vector2 screenPoint, Layer layer)
    {
        var search = new Search { Point = screenPoint };
        var screen = Placement.Of(layer);
        var roots = World.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].Layer == layer)
                search.Visit(roots[i], screen);
        }
        return search.Nearest;
    }

    /// <summary>The nearest collider that the camera sees at the screen point.</summary>
    public static Collider? ColliderAt(this Camera camera, Vector2 screenPoint) => At(screenPoint, camera.Object.Layer);

    /// <summary>
    /// Visit changes this struct in place, so it must be called on one variable; a copy would keep
    /// its own Nearest.
    /// </summary>
    private struct Search
    {
        public Vector2 Point;
        public Collider? Nearest;
        private Placement nearestPlace;

        public void Visit(SceneObject obj, in Placement parent)
        {
            if (!obj.Active)
                return;
            var place = parent.Enter(obj);
            // Returning here skips the whole subtree. Opacity counts only outside the Field layer.
            if (!place.Clip.Contains(Point) || (place.Layer != Layer.Field && place.Opacity <= 0))
                return;

            var collider = obj.Find<Collider>();
            // A group that takes no input shuts out its children, but not a collider on its own
            // object.
            var children = obj.Find<WidgetGroup>() is { TakesInput: false } ? 0 : obj.Children.Count;
            // Capped at the number of children visited: 3 behind with only 2 children puts both
            // before the collider and none after.
            var behind = Math.Min(collider?.ChildrenBehind ?? 0, children);
            for (var i = 0; i < behind; i++)
                Visit(obj.Children[i], place);
            if (collider is { Enabled: true, TakesPresses: true } && Covers(collider, place))
                Offer(collider, place);
            for (var i = behind; i < children; i++)
                Visit(obj.Children[i], place);
        }

        /// <summary>
        /// Takes the point back into the collider's local units. A placement that cannot be
        /// inverted, such as one scaled to zero, covers nothing.
        /// </summary>
        private readonly bool Covers(Collider collider, in Placement place) =>
            Matrix3x2.Invert(place.ToScreen, out var toLocal)
            && collider.Area.Contains(Vector2.Transform(Point, toLocal));

        private void Offer(Collider collider, in Placement place)
        {
            // On equal nearness the later visit wins, so Visit's order decides: children behind,
            // the object's own collider, children in front.
            if (Nearest is null || place.CompareNearness(nearestPlace) >= 0)
                (Nearest, nearestPlace) = (collider, place);
        }
    }
}
