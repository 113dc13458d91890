namespace LanternFair.Engine;

/// <summary>A picture wanted at one scale, and in time its pixels. A worker runs it; the game's thread owns it.</summary>
internal sealed class RasterJob(ArtPicture picture, float scale, Turn turn = default) : IDisposable
{
    private readonly Lock gate = new();
    private int taken;
    private bool disposed;
    private volatile bool done;

    public ArtPicture Picture => picture;
    public float Scale => scale;

    /// <summary>None but for a picture that is kept turned, at one of its turns.</summary>
    public Turn Turn => turn;
    public bool IsDone => done;

    /// <summary>Once done: the pixels, or null for a picture that shows nothing or could not be drawn.</summary>
    public Raster? Raster { get; private set; }

    public Exception? Error { get; private set; }

    /// <summary>What a step of a turn counts for against the budget of turns, however large it comes out.</summary>
    public long Reserved { get; init; }

    /// <summary>The last drawing in which it was asked for.</summary>
    public long LastUsed { get; set; }

    /// <summary>Its place among the pictures that are expected next, if it is one of them.</summary>
    public int? Rank { get; set; }

    /// <summary>Wanted on screen, not just ahead of time.</summary>
    public bool IsUrgent { get; set; }

    /// <summary>Does the work, unless another worker has or it is no longer wanted.</summary>
    public void Run()
    {
        if (Interlocked.Exchange(ref taken, 1) != 0)
            return;
        Raster? made = null;
        try
        {
            made = Raster.Of(picture, scale, inHaste: IsUrgent, turn);
        }
        catch (Exception error)
        {
            Error = error;
        }
        lock (gate)
        {
            if (disposed)
                made?.Dispose();
            else
                (Raster, done) = (made, true);
        }
    }

    public void Dispose()
    {
        Volatile.Write(ref taken, 1);
        lock (gate)
        {
            disposed = true;
            Raster?.Dispose();
        }
    }
}
