using System.Runtime.InteropServices;

namespace LanternFair.Engine;

/// <summary>The graphics that show in the current run, back to front.</summary>
internal sealed class DrawList
{
    private const float Unnoticeable = 1e-4f;

    private readonly List<DrawItem> items = [];
    private Dictionary<Graphic, Place> places = [];
    private Dictionary<Graphic, Place> placesBefore = [];

    /// <summary>
    /// How long something that moves in steps may keep still, and still be on its way: a step may be lost where it
    /// turns back.
    /// </summary>
    private const double SteppedStill = 2.5 * Time.AmbientStep;

    public Span<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Collect()
    {
        (places, placesBefore) = (placesBefore, places);
        places.Clear();
        items.Clear();
        var roots = World.Roots;
        for (var i = 0; i < roots.Count; i++)
            Visit(roots[i], Placement.Of(roots[i].Layer), isAmbient: false);
        items.Sort(
            static (a, b) =>
                a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue)
                : a.Place.CompareNearness(b.Place) is not 0 and var nearness ? nearness
                : a.Order - b.Order
        );
    }

    /// <param name="isAmbient">Whether an ancestor moves on its own, in motion that never stops.</param>
    private void Visit(SceneObject obj, in Placement parent, bool isAmbient)
    {
        if (!obj.Active)
            return;
        var place = parent.Enter(obj);
        if (place.Opacity <= 0 || place.Clip.IsEmpty)
            return;

        var components = obj.Components;
        for (var i = 0; i < components.Count && !isAmbient; i++)
            isAmbient = components[i] is Tween { IsAmbient: true, Enabled: true };
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic and not Sprite { Picture: null })
                Add(graphic, place, isAmbient);
        }
        for (var i = 0; i < obj.Children.Count; i++)
            Visit(obj.Children[i], place, isAmbient);
    }

    private void Add(Graphic graphic, in Placement place, bool isAmbient)
    {
        var unit = 1 / place.Layer.PixelsPerUnit();
        var toScreen = Matrix3x2.CreateScale(new Vector2(unit, -unit) * graphic.Scale) * place.ToScreen;
        if (graphic is Sprite { IsUpright: true })
            toScreen = Upright(toScreen);
        var before = placesBefore.GetValueOrDefault(graphic, new Place(toScreen, double.NegativeInfinity));
        var moved = toScreen != before.ToScreen ? Time.Now : before.Moved;
        places[graphic] = new Place(toScreen, moved);
        if (toScreen.GetDeterminant() == 0)
            return;
        items.Add(
            new DrawItem
            {
                Graphic = graphic,
                Place = place with
                {
                    Depth = place.Depth + SortingLayers.DepthOf(graphic.SortingLayer) + graphic.SortingOrder,
                },
                Order = items.Count,
                Picture = (graphic as Sprite)?.Picture as ArtPicture,
                ToScreen = toScreen,
                // Between its steps, motion that never stops is still on its way, and stays between whole pixels.
                IsMoving = isAmbient ? Time.Now - moved < SteppedStill : toScreen != before.ToScreen,
                IsZooming = Math.Abs(DrawItem.ZoomOf(toScreen) - DrawItem.ZoomOf(before.ToScreen)) > Unnoticeable,
                IsAmbient = isAmbient || graphic.IsAmbient,
            }
        );
    }

    /// <summary>The same origin and the same lengths along each axis, turned back upright.</summary>
    private static Matrix3x2 Upright(Matrix3x2 m)
    {
        var (across, down) = (float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
        return new Matrix3x2(across, 0, 0, m.GetDeterminant() < 0 ? -down : down, m.M31, m.M32);
    }

    /// <param name="Moved">When it last moved, by <see cref="Time.Now"/>.</param>
    private readonly record struct Place(Matrix3x2 ToScreen, double Moved);
}
