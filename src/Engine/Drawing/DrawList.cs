using System.Runtime.InteropServices;

namespace LanternFair.Engine;

/// <summary>The graphics that show in the current run, back to front.</summary>
internal sealed class DrawList
{
    private const float Unnoticeable = 1e-4f;

    private readonly List<DrawItem> items = [];
    private Dictionary<Graphic, Matrix3x2> places = [];
    private Dictionary<Graphic, Matrix3x2> placesBefore = [];

    public Span<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Collect()
    {
        (places, placesBefore) = (placesBefore, places);
        places.Clear();
        items.Clear();
        var roots = World.Roots;
        for (var i = 0; i < roots.Count; i++)
            Visit(roots[i], Placement.Of(roots[i].Layer));
        items.Sort(
            static (a, b) =>
                a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue)
                : a.Place.CompareNearness(b.Place) is not 0 and var nearness ? nearness
                : a.Order - b.Order
        );
    }

    private void Visit(SceneObject obj, in Placement parent)
    {
        if (!obj.Active)
            return;
        var place = parent.Enter(obj);
        if (place.Opacity <= 0 || place.Clip.IsEmpty)
            return;

        for (var i = 0; i < obj.Components.Count; i++)
        {
            if (obj.Components[i] is Graphic { Enabled: true } graphic and not Sprite { Picture: null })
                Add(graphic, place);
        }
        for (var i = 0; i < obj.Children.Count; i++)
            Visit(obj.Children[i], place);
    }

    private void Add(Graphic graphic, in Placement place)
    {
        var unit = 1 / place.Layer.PixelsPerUnit();
        var toScreen = Matrix3x2.CreateScale(new Vector2(unit, -unit) * graphic.Scale) * place.ToScreen;
        var before = placesBefore.GetValueOrDefault(graphic, toScreen);
        places[graphic] = toScreen;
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
                IsMoving = toScreen != before,
                IsZooming = Math.Abs(DrawItem.ZoomOf(toScreen) - DrawItem.ZoomOf(before)) > Unnoticeable,
            }
        );
    }
}
