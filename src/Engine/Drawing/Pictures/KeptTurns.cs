using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// Pictures that turn to and fro in place on their own, as a lantern that sways on its hook, drawn from rasters made at
/// their turn, a step of it at a time, rather than smoothed pixel by pixel as they are turned in every frame. So are
/// those that glide on their own without turning, as a glow that follows its lantern, at a step of their shift.
/// </summary>
internal sealed class KeptTurns
{
    /// <summary>
    /// How far a step of the turn may leave an edge from where it really is: with the eighth of a pixel that the shift
    /// may be out, no more than a quarter.
    /// </summary>
    private const float Reach = 3 / 16f;

    /// <summary>Larger pictures would take too much memory at every step of their turn.</summary>
    private const int MostPixels = 200 * 200;

    /// <summary>What glides takes at most four rasters, and so may be larger, as the dock's boat that bobs.</summary>
    private const int MostGlidingPixels = 400 * 400;

    private const float Tolerance = 1e-3f;

    /// <summary>The most steps of a turn that are kept for one picture: some degrees each way.</summary>
    private const int MostSteps = 64;

    /// <summary>
    /// The step of the shift of what glides without turning: no edge is then more than a quarter of a pixel out, as
    /// far as a shift too small to see may be left, and a picture takes at most four rasters. At a quarter pixel, the
    /// title's lanterns' glows took so many that the lanterns themselves could not all be kept turned, and each of
    /// them was smoothed in every step of its sway.
    /// </summary>
    private const float GlideStep = 1 / 2f;

    /// <summary>Longer than motion that never stops keeps still between its steps.</summary>
    private const int StillSteps = 4;

    private readonly Dictionary<Graphic, (int Least, int Most, float Size)> ranges = [];
    private Dictionary<Graphic, Decision> now = [];
    private Dictionary<Graphic, Decision> before = [];

    /// <summary>Starts a capture: each picture is decided on once in it, however many targets it is drawn on.</summary>
    public void Begin()
    {
        (now, before) = (before, now);
        now.Clear();
        // What has gone from the screen is forgotten.
        if (ranges.Count > 2 * before.Count + MostSteps)
        {
            foreach (var gone in ranges.Keys.Where(graphic => !before.ContainsKey(graphic)).ToList())
                ranges.Remove(gone);
        }
    }

    /// <summary>
    /// Starts drawing the capture again. What a try that was not drawn decided is forgotten, and decided afresh: as
    /// the pictures come in, it may have decided on one that the frame as drawn leaves out, and what is kept must not
    /// turn on how soon they came.
    /// </summary>
    public void Retry() => now.Clear();

    /// <summary>Whether a picture in this capture waits for its raster at a step of its turn.</summary>
    public bool IsWaiting
    {
        get
        {
            foreach (var decision in now.Values)
            {
                if (decision is { Wanted: not null, Turned: null })
                    return true;
            }
            return false;
        }
    }

    /// <summary>Puts a raster made turned in place of the item's, if it has one; else leaves the item as it is.</summary>
    /// <param name="toWindow">Maps the item's raster to the window.</param>
    public void Keep(ref DrawItem item, Matrix3x2 toWindow, PictureCache cache)
    {
        var graphic = item.Graphic;
        if (!now.TryGetValue(graphic, out var decision) || decision.ToWindow != toWindow)
        {
            var hasLast = before.TryGetValue(graphic, out var last);
            var still = hasLast && last.ToWindow == toWindow ? last.Still + 1 : 0;
            // Between the steps of its turn it stays as it was drawn, and a raster made since waits for the next one;
            // what has kept still for longer takes it at once.
            var turn =
                still is > 0 and < StillSteps ? (last.Turned is null ? null : last.Wanted)
                : !hasLast || !IsKeptOnItsOwn(item) ? null
                : StepOf(item, last.ToWindow, toWindow);
            if (turn is { } step && !IsWithinSteps(graphic, step))
                turn = null;
            decision = new Decision(toWindow, null, null, still);
            if (turn is { } kept)
                decision = Decided(decision, kept, item, cache);
            now[graphic] = decision;
        }
        if (decision.Turned is not { } turned)
            return;
        var shift = decision.Wanted!.Value.Size == 0 ? GlideStep : Turn.ShiftStep;
        item.Raster = turned;
        item.IsAligned = true;
        item.ToWindow = SKMatrix.CreateTranslation(
            MathF.Floor(Shifted(toWindow.M31, shift)),
            MathF.Floor(Shifted(toWindow.M32, shift))
        );
    }

    /// <summary>The decision with the raster at that step, if it is made, or wanted while it is on its way.</summary>
    private static Decision Decided(Decision decision, Turn turn, in DrawItem item, PictureCache cache)
    {
        var (picture, scale) = (item.Picture!, item.Raster!.Scale);
        // Gliding, within a step of a whole pixel, it is its own raster.
        var made = item.Raster;
        var isWanted = turn == default || cache.TryGetTurned(picture, scale, turn, item.Raster.Bytes, out made);
        return decision with { Wanted = isWanted ? turn : null, Turned = made };
    }

    private static bool IsKeptOnItsOwn(in DrawItem item) =>
        item is { IsAmbient: true, Raster: not null, Graphic: Sprite { TextureOffset.X: 0, TextureOffset.Y: 0 } };

    /// <summary>The step that the item is nearest, turned in place or gliding, where it is small enough to keep.</summary>
    private static Turn? StepOf(in DrawItem item, Matrix3x2 before, Matrix3x2 now)
    {
        var pixels = item.Raster!.Area.Width * item.Raster.Area.Height;
        if (before.Translation == now.Translation)
            return pixels <= MostPixels ? TurnOf(item, now) : null;
        return pixels <= MostGlidingPixels ? GlideOf(now) : null;
    }

    /// <summary>
    /// Whether the graphic has kept within <see cref="MostSteps"/> of its turn. What turns round and round would take
    /// a raster at every step, and is smoothed as it turns from the moment that it is found to. Steps of another size,
    /// as the window's was, are other steps, and the count starts again.
    /// </summary>
    private bool IsWithinSteps(Graphic graphic, Turn turn)
    {
        var step = turn.Step;
        var (least, most) =
            ranges.TryGetValue(graphic, out var range) && range.Size == turn.Size
                ? (range.Least, range.Most)
                : (step, step);
        (least, most) = (Math.Min(least, step), Math.Max(most, step));
        ranges[graphic] = (least, most, turn.Size);
        return most - least <= MostSteps;
    }

    /// <summary>The nearest step of the turn, where the item is only turned; else null.</summary>
    private static Turn? TurnOf(in DrawItem item, Matrix3x2 m)
    {
        // Only a turn: pixels of the raster stay pixels of the window, at right angles, not mirrored.
        if (
            Math.Abs(float.Hypot(m.M11, m.M12) - 1) > Tolerance
            || Math.Abs(float.Hypot(m.M21, m.M22) - 1) > Tolerance
            || Math.Abs(m.M11 * m.M21 + m.M12 * m.M22) > Tolerance
            || m.GetDeterminant() < 0
            || Math.Abs(m.M12) < Tolerance
        )
            return null;
        var raster = item.Raster!;
        var area = raster.Area;
        var radius = MathF.Sqrt(
            Math.Max(area.Left * area.Left, area.Right * area.Right)
                + Math.Max(area.Top * area.Top, area.Bottom * area.Bottom)
        );
        // Half a step of turn moves the furthest corner by the reach.
        var size = 2 * Reach / radius;
        return new Turn((int)MathF.Round(MathF.Atan2(m.M12, m.M11) / size), size, (Steps(m.M31), Steps(m.M32)));
    }

    /// <summary>The nearest step of the shift, where the item is only shifted; else null.</summary>
    private static Turn? GlideOf(Matrix3x2 m)
    {
        if (
            Math.Abs(m.M11 - 1) > Tolerance
            || Math.Abs(m.M22 - 1) > Tolerance
            || Math.Abs(m.M12) > Tolerance
            || Math.Abs(m.M21) > Tolerance
        )
            return null;
        return new Turn(0, 0, (Steps(m.M31, GlideStep), Steps(m.M32, GlideStep)));
    }

    /// <summary>Half a step of shift on, so that rounding down gives the nearest step.</summary>
    private static float Shifted(float at, float step) => at + step / 2;

    /// <summary>The nearest step of the shift within a pixel, in steps of <see cref="Turn.ShiftStep"/>.</summary>
    private static int Steps(float at, float step = Turn.ShiftStep)
    {
        var shifted = Shifted(at, step);
        return (int)((shifted - MathF.Floor(shifted)) / step) * (int)(step / Turn.ShiftStep);
    }

    /// <param name="Wanted">The step of its turn that it is to be drawn at, made or not.</param>
    /// <param name="Turned">The raster made at that step; null where the item is drawn as it is.</param>
    /// <param name="Still">For how many captures before it has not moved.</param>
    private readonly record struct Decision(Matrix3x2 ToWindow, Turn? Wanted, Raster? Turned, int Still);
}
