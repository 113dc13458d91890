using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Works out, on a coarse grid, which parts of the screen each item of a frame can be seen in.</summary>
internal sealed class Occlusion
{
    private ulong[] cells = [];
    private SKRect area;

    /// <summary>Where something painted just before the item of that index would still show in the end.</summary>
    public Opening Behind(int index) => new(Rows(index), area);

    public void Find(ReadOnlySpan<DrawItem> items, Letterbox view)
    {
        area = view.Area;
        if (cells.Length <= items.Length * Opening.RowCount)
            cells = new ulong[2 * (items.Length + 1) * Opening.RowCount];
        Rows(items.Length).Fill(ulong.MaxValue);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            Rows(i + 1).CopyTo(Rows(i));
            ref readonly var item = ref items[i];
            if (!item.CanHide)
                continue;
            var clip = view.Pixels(item.Place.Clip);
            var opening = Behind(i);
            foreach (var patch in item.Raster!.Solid)
                opening.Close(SKRect.Intersect(clip, item.ToWindow.MapRect(item.Raster.InPicture(patch))));
        }
    }

    private Span<ulong> Rows(int index) => cells.AsSpan(index * Opening.RowCount, Opening.RowCount);
}
