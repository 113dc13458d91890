using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// Where a change between two frames cannot show: beneath the opaque pixels of what lies over it in both, the same in
/// each and in the same order among the rest. A pixel there comes out as that covering item painted it before.
/// </summary>
/// <remarks>
/// The field is kept apart from what is laid over it when it is bloomed, so a change to the field is hidden only by
/// the field's own items; what is laid over it lies over all of the field, and is hidden by what is laid over it in
/// turn.
/// </remarks>
internal sealed class Hiding
{
    private readonly List<SKRect> open = [];
    private ulong[] cells = [];
    private int[] nowRanks = [];
    private int[] beforeRanks = [];
    private int fieldKept;
    private SKRect area;

    /// <summary>Finds what hides each change.</summary>
    /// <param name="keptNow">For each look of the frame now, whether it is as before and in the same order.</param>
    /// <param name="keptBefore">For each look of the frame before, whether it is so now.</param>
    public void Find(Shown before, Shown now, ReadOnlySpan<bool> keptNow, ReadOnlySpan<bool> keptBefore)
    {
        area = now.Setting.View;
        var (kept, keptLaid) = Rank(now, keptNow, ref nowRanks);
        Rank(before, keptBefore, ref beforeRanks);
        fieldKept = kept;
        var count = (fieldKept + 1 + keptLaid + 1) * Opening.RowCount;
        if (cells.Length < count)
            cells = new ulong[2 * count];
        Rows(true, fieldKept).Fill(ulong.MaxValue);
        Rows(false, keptLaid).Fill(ulong.MaxValue);
        // From the front: what hides the kept looks of each rank and all those over them.
        for (var i = now.Looks.Count - 1; i >= 0; i--)
        {
            if (!keptNow[i])
                continue;
            var (isField, rank) = (i < now.FieldCount, nowRanks[i]);
            Rows(isField, rank + 1).CopyTo(Rows(isField, rank));
            now.Looks[i].Close(new Opening(Rows(isField, rank), area));
        }
    }

    /// <summary>
    /// Adds the window pixels that a changed look can change, each rectangle cut down to what of it may show; none of
    /// it where nothing does.
    /// </summary>
    /// <param name="isNow">Whether the look is of the frame now, rather than of the one before.</param>
    /// <param name="index">Its place among the looks of its frame.</param>
    public void Cover(in Look look, bool isNow, int index, bool isField, List<SKRectI> into)
    {
        var first = into.Count;
        look.Cover(into);
        var opening = new Opening(Rows(isField, (isNow ? nowRanks : beforeRanks)[index]), area);
        for (var at = into.Count - 1; at >= first; at--)
        {
            var part = into[at];
            // The cells reach no further than the view.
            if (part.Left < area.Left || part.Top < area.Top || part.Right > area.Right || part.Bottom > area.Bottom)
                continue;
            open.Clear();
            opening.Cut(part, open);
            if (open.Count == 0)
            {
                into.RemoveAt(at);
                continue;
            }
            var around = SKRect.Empty;
            foreach (var piece in open)
                around = around.IsEmpty ? piece : SKRect.Union(around, piece);
            into[at] = SKRectI.Intersect(part, SKRectI.Ceiling(around, outwards: true));
        }
    }

    /// <summary>
    /// Ranks each look by the kept looks of its kind, field or laid, that come before it; a kept look's rank is its
    /// own place among them. Gives how many of each kind are kept.
    /// </summary>
    private static (int Field, int Laid) Rank(Shown shown, ReadOnlySpan<bool> kept, ref int[] ranks)
    {
        var count = shown.Looks.Count;
        if (ranks.Length < count)
            ranks = new int[2 * count];
        var (field, laid) = (0, 0);
        for (var i = 0; i < count; i++)
        {
            var isField = i < shown.FieldCount;
            ranks[i] = isField ? field : laid;
            if (!kept[i])
                continue;
            if (isField)
                field++;
            else
                laid++;
        }
        return (field, laid);
    }

    /// <summary>The cells left open by the kept looks of a kind from that rank on.</summary>
    private Span<ulong> Rows(bool isField, int rank) =>
        cells.AsSpan(((isField ? 0 : fieldKept + 1) + rank) * Opening.RowCount, Opening.RowCount);
}
