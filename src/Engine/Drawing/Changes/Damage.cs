using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// The parts of a target to paint anew so that it shows the next frame: all of it, or what changed, in passes that
/// each paint everything within their clip.
/// </summary>
internal sealed class Damage : IDisposable
{
    /// <summary>Beyond this share of the screen, one pass over all of it costs a device less than passes over the parts.</summary>
    private const float MostShare = 0.5f;

    /// <summary>
    /// The processor pays for each pixel painted and sent to the window, and little for the parts' edges: painting the
    /// parts where the bloom breathes over more than half of the screen took no longer than painting it all. So does
    /// a device whose driver draws with the processor.
    /// </summary>
    private const float MostShareByThePixel = 0.8f;

    /// <summary>A device pays for each clip; the processor only for the pixels in them, and for the breaks between.</summary>
    private const int MostParts = 8;
    private const int MostPartsInOnePass = 32;

    /// <summary>Two parts are painted as one when that adds no more than this to what is painted.</summary>
    private const float Waste = 0.25f;
    private const int SmallWaste = 32 * 32;

    private readonly List<SKRectI> parts = [];
    private readonly List<SKRectI> fieldParts = [];
    private readonly Disjoint disjoint = new();
    private readonly Passes passes = new();
    private readonly Passes fieldPasses = new();
    private readonly Hiding hiding = new();
    private bool[] matched = [];
    private bool[] keptBefore = [];
    private bool[] keptNow = [];
    private bool hasFieldChanges;

    /// <summary>
    /// Where to paint, in target pixels; empty when the target already shows the frame. Painted in one pass, they
    /// cover each pixel once.
    /// </summary>
    public List<SKRectI> Parts => parts;

    /// <summary>The passes to paint the frame in, one after the other; they may overlap.</summary>
    public Passes Passes => passes;

    /// <summary>The passes to paint the field's own items in: within <see cref="Passes"/>, give or take a merge.</summary>
    public Passes FieldPasses => fieldPasses;

    /// <summary>Whether the whole target is to be painted, bars and all.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>
    /// Whether the field's own items changed, as far as <see cref="Find"/> tells, even where nothing of the change
    /// shows: the bloom is gathered from all of them.
    /// </summary>
    public bool HasFieldChanges => hasFieldChanges || fieldParts.Count > 0;

    /// <summary>Whether anything changed but motion that never stops, as far as the target's last frame tells.</summary>
    public bool IsLively { get; private set; }

    /// <summary>Compares the items of two frames, and finds where they differ.</summary>
    public void Find(Shown before, Shown now)
    {
        parts.Clear();
        fieldParts.Clear();
        (IsWhole, hasFieldChanges) = (false, false);
        IsLively = before.IsWhole && before.Setting != now.Setting;
        if (!before.IsWhole || before.Setting != now.Setting)
        {
            PaintAll(now.Setting.Target);
            return;
        }

        if (matched.Length < before.Looks.Count)
            (matched, keptBefore) = (new bool[before.Looks.Count * 2], new bool[before.Looks.Count * 2]);
        if (keptNow.Length < now.Looks.Count)
            keptNow = new bool[now.Looks.Count * 2];
        Array.Clear(matched);
        Array.Clear(keptBefore);

        // Where two items have changed places in the order, the later-placed of them is taken as changed.
        var (latest, changes) = (-1, false);
        for (var i = 0; i < now.Looks.Count; i++)
        {
            var turn = before.TurnOf(now.Looks[i].Graphic);
            keptNow[i] =
                turn >= 0
                && turn > latest
                && (i < now.FieldCount) == (turn < before.FieldCount)
                && now.Looks[i].IsAsBefore(before.Looks[turn]);
            if (turn >= 0)
                (matched[turn], keptBefore[turn], latest) = (true, keptNow[i], Math.Max(latest, turn));
            changes |= !keptNow[i];
        }
        for (var turn = 0; turn < before.Looks.Count; turn++)
            changes |= !matched[turn];
        if (!changes)
            return;

        hiding.Find(before, now, keptNow, keptBefore);
        for (var i = 0; i < now.Looks.Count; i++)
        {
            if (keptNow[i])
                continue;
            Add(now, i, isNow: true);
            if (before.TurnOf(now.Looks[i].Graphic) is var turn and >= 0)
                Add(before, turn, isNow: false);
        }
        for (var turn = 0; turn < before.Looks.Count; turn++)
        {
            if (!matched[turn])
                Add(before, turn, isNow: false);
        }
    }

    /// <summary>Adds a part that has changed for another reason.</summary>
    public void Add(SKRectI part)
    {
        if (!IsWhole && !part.IsEmpty)
            parts.Add(part);
    }

    /// <summary>
    /// Settles what was found into passes, or takes the whole target where that is cheaper. The processor paints all
    /// the parts in one pass, clipped to their region, whose rectangles become the parts; a device gets a pass for each
    /// of a few rectangles.
    /// </summary>
    /// <param name="byThePixel">Whether painting costs in proportion to the pixels painted, rather than to the passes.</param>
    public void Settle(Letterbox view, SKSizeI target, bool inOnePass, bool byThePixel)
    {
        if (!IsWhole)
        {
            var most = inOnePass ? MostPartsInOnePass : MostParts;
            Merge(parts, most);
            Merge(fieldParts, most);
            if (inOnePass)
            {
                disjoint.Make(parts);
                disjoint.Make(fieldParts);
            }
            // What is laid over a kept field costs little, so the field alone decides whether to paint everything.
            var largest = (byThePixel ? MostShareByThePixel : MostShare) * view.Area.Width * view.Area.Height;
            if (Area(fieldParts) > largest)
                PaintAll(target);
            else if (Area(parts) > largest)
            {
                parts.Clear();
                parts.Add(SKRectI.Round(view.Area));
            }
        }
        passes.Set(parts, inOnePass);
        fieldPasses.Set(fieldParts, inOnePass);
    }

    public void Dispose()
    {
        passes.Dispose();
        fieldPasses.Dispose();
    }

    private void PaintAll(SKSizeI target)
    {
        parts.Clear();
        fieldParts.Clear();
        parts.Add(SKRectI.Create(target));
        fieldParts.Add(SKRectI.Create(target));
        IsWhole = true;
    }

    /// <summary>Adds what a changed look can change, but where it is hidden in its frame.</summary>
    private void Add(Shown shown, int index, bool isNow)
    {
        var (look, isField) = (shown.Looks[index], index < shown.FieldCount);
        IsLively |= !look.IsAmbient;
        hasFieldChanges |= isField;
        var first = parts.Count;
        hiding.Cover(look, isNow, index, isField, parts);
        if (isField)
            fieldParts.AddRange(CollectionsMarshal.AsSpan(parts)[first..]);
    }

    /// <summary>Joins parts that overlap or nearly touch, and then the closest, until only a few are left.</summary>
    private static void Merge(List<SKRectI> parts, int mostParts)
    {
        for (var joined = true; joined; )
        {
            joined = false;
            for (var i = 0; i < parts.Count; i++)
            for (var j = parts.Count - 1; j > i; j--)
            {
                var union = SKRectI.Union(parts[i], parts[j]);
                if (Area(union) > (1 + Waste) * (Area(parts[i]) + Area(parts[j])) + SmallWaste)
                    continue;
                (parts[i], joined) = (union, true);
                parts.RemoveAt(j);
            }
        }
        while (parts.Count > mostParts)
        {
            var (best, first, second) = (long.MaxValue, 0, 1);
            for (var i = 0; i < parts.Count; i++)
            for (var j = i + 1; j < parts.Count; j++)
            {
                var waste = Area(SKRectI.Union(parts[i], parts[j])) - Area(parts[i]) - Area(parts[j]);
                if (waste < best)
                    (best, first, second) = (waste, i, j);
            }
            parts[first] = SKRectI.Union(parts[first], parts[second]);
            parts.RemoveAt(second);
        }
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private static long Area(List<SKRectI> rects)
    {
        long area = 0;
        foreach (var rect in rects)
            area += Area(rect);
        return area;
    }
}
