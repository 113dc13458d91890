using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Rasterised pictures, made off the game's thread and kept within a budget.</summary>
internal sealed class PictureCache : IDisposable
{
    private const float SameScale = 1.0001f;

    private static readonly TimeSpan WarmUpPatience = TimeSpan.FromSeconds(5);

    /// <summary>How far a picture may be stretched to stand in for a sharper one that is on its way.</summary>
    private const float MostStretch = 4;

    private readonly Workers workers = new();
    private readonly Dictionary<ArtPicture, List<RasterJob>> jobs = [];
    private readonly List<RasterJob> pending = [];

    /// <summary>The last capture in which each picture was on screen.</summary>
    private readonly Dictionary<ArtPicture, long> seen = [];
    private readonly HashSet<ArtFile> failed = [];
    private RasterJob? parsing;
    private long drawing;
    private long captures;

    /// <summary>What the steps of turns count for against <see cref="TurnedBudget"/>, made or not.</summary>
    private long turnedBytes;

    /// <summary>The last capture in which every step of a turn kept was of a picture on screen, so none could go.</summary>
    private long fullIn = -1;

    /// <summary>The bytes to keep. What is on screen is kept even beyond it.</summary>
    public long Budget { get; set; }

    private readonly ManualResetEventSlim warmedUp = new();

    public long Bytes { get; private set; }

    /// <summary>Whether everything asked for has been made.</summary>
    public bool IsIdle => pending.Count == 0 && parsing is not { IsDone: false };

    /// <summary>Whether everything on screen is there at its own scale.</summary>
    public bool IsSharp => !pending.Exists(static job => job.IsUrgent);

    public void WarmUp() =>
        workers.Add(
            () =>
            {
                VectorArt.WarmUp();
                warmedUp.Set();
            },
            isUrgent: true
        );

    /// <summary>Waits, for a while at most, until the warm-up has done its work.</summary>
    public void WaitForWarmUp() => warmedUp.Wait(WarmUpPatience);

    public void WaitForWorkers() => SpinWait.SpinUntil(() => pending.TrueForAll(job => job.IsDone));

    /// <summary>Starts a drawing, taking in what the workers have finished.</summary>
    public void Begin()
    {
        drawing++;
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var job = pending[i];
            if (!job.IsDone)
                continue;
            pending.RemoveAt(i);
            Bytes += job.Raster?.Bytes ?? 0;
            if (job.Error is { } error && failed.Add(job.Picture.File))
                Run.Fault(new InvalidDataException($"{job.Picture.File.Name} cannot be drawn.", error));
        }
    }

    /// <summary>The picture at that scale, or meanwhile at another; false when there is nothing to show yet.</summary>
    /// <param name="raster">Null for a picture that shows nothing.</param>
    public bool TryGet(ArtPicture picture, float scale, out Raster? raster)
    {
        var wanted = Request(picture, scale, isUrgent: true);
        seen[picture] = captures;
        var shown = wanted.IsDone ? wanted : StandIn(picture, scale);
        shown?.LastUsed = drawing;
        raster = shown?.Raster;
        return shown is not null;
    }

    /// <summary>
    /// Starts a capture of what the run shows. What is on screen is counted in captures rather than drawings, which are
    /// more or fewer as pictures come in, so that which steps of turns are kept is the same every time.
    /// </summary>
    public void Capture() => captures++;

    /// <summary>
    /// The picture turned, if it has been made so; else asks for it, and for the turns on either side, unless that
    /// would take more than <see cref="TurnedBudget"/>.
    /// </summary>
    /// <returns>Whether it is made, or on its way; not where it was refused, nor where it shows nothing.</returns>
    /// <param name="raster">Once it is made.</param>
    /// <param name="reserved">
    /// What each step counts for against the budget from the moment that it is asked for, whatever its raster comes
    /// to: how far the workers have got plays no part, and the same frames are drawn alike every time.
    /// </param>
    public bool TryGetTurned(ArtPicture picture, float scale, Turn turn, long reserved, out Raster? raster)
    {
        // Every step of a picture on screen is kept, made or on its way: it will turn back through them.
        foreach (var job in jobs[picture])
        {
            if (job.Turn != default)
                job.LastUsed = drawing;
        }
        var wanted = FindTurned(picture, scale, turn) ?? RequestTurned(picture, scale, turn, reserved);
        // A shift alone has no steps on either side that it is sure to come to next.
        for (var step = -1; step <= 1 && turn.Size > 0; step += 2)
        {
            var next = turn with { Step = turn.Step + step };
            if (FindTurned(picture, scale, next) is null)
                RequestTurned(picture, scale, next, reserved);
        }
        // Looked at once, since a worker may finish it at any moment: asked again, a step that was not made when its
        // raster was looked for could be made by then, and so seem neither made nor on its way.
        var isDone = wanted?.IsDone ?? false;
        raster = isDone ? wanted!.Raster : null;
        return wanted is not null && (!isDone || raster is not null);
    }

    /// <summary>The bytes that pictures kept turned may take, of <see cref="Budget"/>.</summary>
    public long TurnedBudget { get; set; }

    /// <summary>Has these made ahead of time, in this order, in place of whatever was expected before.</summary>
    public void Expect(IEnumerable<ArtPicture> pictures, float scale)
    {
        // Steps of turns on their way are not called off: which of them were made by now turns on the workers, and
        // which steps are kept must not.
        DropWhere(job => !job.IsDone && job.Turn == default);
        foreach (var job in All())
            job.Rank = null;
        foreach (var (rank, picture) in pictures.Index())
            Request(picture, scale, isUrgent: false).Rank = rank;
    }

    /// <summary>Parses a drawing ahead of time, which takes little memory.</summary>
    public void Preparse(ArtFile file)
    {
        // Rasterising at no size parses and nothing more, and keeps any error for when the picture is wanted.
        if (file.Pictures is [var first, ..])
            workers.Add((parsing = new RasterJob(first, 0)).Run, isUrgent: false);
    }

    /// <summary>
    /// Hands pictures that are expected next to the device, the likeliest first, until about that many bytes have
    /// gone. Left until they are first drawn, a new screen's pictures would all be copied in during that one frame.
    /// Only the game's thread may call it.
    /// </summary>
    public void MoveAhead(GRContext device, long mostBytes)
    {
        while (mostBytes > 0 && NextToMove() is { } raster)
        {
            raster.MoveTo(device);
            mostBytes -= raster.Bytes;
        }
    }

    /// <summary>Ends a drawing: calls off what it no longer wanted, and gets back within the budget.</summary>
    public void End()
    {
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].IsUrgent && pending[i].LastUsed < drawing && !pending[i].IsDone)
                Drop(pending[i]);
        }
        if (Bytes > Budget)
            Shrink();
    }

    /// <summary>Drops what matches, unless it is on screen.</summary>
    public void DropWhere(Func<RasterJob, bool> unwanted) => Unused().Where(unwanted).ToList().ForEach(Drop);

    public void Dispose()
    {
        workers.Dispose();
        foreach (var job in All())
            job.Dispose();
        warmedUp.Dispose();
    }

    private RasterJob? FindTurned(ArtPicture picture, float scale, Turn turn)
    {
        if (!jobs.TryGetValue(picture, out var scales))
            return null;
        foreach (var job in scales)
        {
            if (job.Turn == turn && Stretch(job.Scale, scale) <= SameScale)
                return job;
        }
        return null;
    }

    private RasterJob? RequestTurned(ArtPicture picture, float scale, Turn turn, long reserved)
    {
        // The steps of the picture least lately on screen make room, unless every one is of a picture on screen now.
        while (turnedBytes + reserved > TurnedBudget)
        {
            // In the capture in which none was found, none will be: what is on screen stays so until the next.
            if (fullIn == captures)
                return null;
            // The first step of the picture least lately seen: a picture's steps were all last seen together.
            RasterJob? oldest = null;
            var oldestSeen = captures;
            foreach (var (shown, scales) in jobs)
            {
                if (!seen.TryGetValue(shown, out var last) || last >= oldestSeen)
                    continue;
                if (scales.Find(static other => other.Turn != default) is { } first)
                    (oldest, oldestSeen) = (first, last);
            }
            if (oldest is null)
            {
                fullIn = captures;
                return null;
            }
            Drop(oldest);
        }
        var job = new RasterJob(picture, scale, turn) { LastUsed = drawing, Reserved = reserved };
        turnedBytes += reserved;
        jobs[picture].Add(job);
        pending.Add(job);
        workers.Add(job.Run, isUrgent: false);
        return job;
    }

    private RasterJob Request(ArtPicture picture, float scale, bool isUrgent)
    {
        if (!jobs.TryGetValue(picture, out var scales))
            jobs[picture] = scales = [];

        RasterJob? job = null;
        foreach (var other in scales)
        {
            if (other.Turn == default && Stretch(other.Scale, scale) <= SameScale)
                job = other;
        }

        var isNew = job is null;
        if (job is null)
        {
            scales.Add(job = new RasterJob(picture, scale) { LastUsed = drawing - 1 });
            pending.Add(job);
        }
        var mustQueue = isNew || (isUrgent && !job.IsUrgent && !job.IsDone);
        if (isUrgent)
            (job.IsUrgent, job.LastUsed) = (true, drawing);
        if (mustQueue)
            workers.Add(job.Run, isUrgent);
        return job;
    }

    private RasterJob? StandIn(ArtPicture picture, float scale)
    {
        RasterJob? best = null;
        foreach (var job in jobs[picture])
        {
            if (
                job.IsDone
                && job.Turn == default
                && job.Scale * MostStretch >= scale
                && (best is null || Stretch(job.Scale, scale) < Stretch(best.Scale, scale))
            )
                best = job;
        }
        return best;
    }

    private Raster? NextToMove()
    {
        RasterJob? next = null;
        foreach (var scales in jobs.Values)
        {
            foreach (var job in scales)
            {
                if (
                    job is { IsDone: true, Rank: { } rank, Raster.IsMoved: false }
                    && rank < (next?.Rank ?? int.MaxValue)
                )
                    next = job;
            }
        }
        return next?.Raster;
    }

    /// <summary>Whether the raster was made at that scale, rather than standing in for one that is.</summary>
    public static bool IsAt(Raster raster, float scale) => Stretch(raster.Scale, scale) <= SameScale;

    private static float Stretch(float one, float other) => Math.Max(one / other, other / one);

    private IEnumerable<RasterJob> All() => jobs.Values.SelectMany(scales => scales);

    private IEnumerable<RasterJob> Unused() => All().Where(job => job.LastUsed < drawing);

    /// <summary>What is not expected goes first, by how long it has been unused; then the least likely of the rest.</summary>
    private void Shrink()
    {
        // A picture on screen will turn back through the steps that it is not at now.
        var done = Unused().Where(job => job.IsDone && (job.Turn == default || seen[job.Picture] < captures));
        foreach (var job in done.OrderByDescending(job => job.Rank ?? int.MaxValue).ThenBy(job => job.LastUsed))
        {
            if (Bytes <= Budget)
                return;
            Drop(job);
        }
    }

    private void Drop(RasterJob job)
    {
        if (!pending.Remove(job))
            Bytes -= job.Raster?.Bytes ?? 0;
        turnedBytes -= job.Reserved;
        jobs[job.Picture].Remove(job);
        job.Dispose();
    }
}
