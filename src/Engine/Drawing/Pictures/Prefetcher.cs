namespace LanternFair.Engine;

/// <summary>
/// Gets pictures ready before they are shown: first the rest of each drawing on screen, then, while there is
/// room, the scene's other drawings. Those there is no room for are at least parsed.
/// </summary>
internal sealed class Prefetcher(PictureCache cache)
{
    /// <summary>The rest of the budget is left for what turns out to be needed.</summary>
    private const float ShareOfBudget = 0.7f;

    private readonly Queue<ArtFile> waiting = new();
    private HashSet<ArtFile> shown = [];
    private HashSet<ArtFile> shownBefore = [];
    private (Scene? Scene, int Roots, float Scale) planned;

    /// <summary>Takes the next step. Call it when a frame is complete.</summary>
    public void Step(ReadOnlySpan<DrawItem> onScreen, float scale)
    {
        if (!cache.IsIdle)
            return;
        if (planned != (World.ActiveScene, World.Roots.Count, scale))
            Plan(scale);

        (shown, shownBefore) = (shownBefore, shown);
        shown.Clear();
        foreach (ref readonly var item in onScreen)
        {
            if (item.Picture?.File is { } file && shown.Add(file) && !shownBefore.Contains(file))
                Fetch(file, scale);
        }

        if (!cache.IsIdle || !waiting.TryDequeue(out var next))
            return;
        if (cache.Bytes < cache.Budget * ShareOfBudget)
            Fetch(next, scale);
        else
            cache.Preparse(next);
    }

    private void Plan(float scale)
    {
        var files = World
            .All()
            .OrderByDescending(obj => obj.Layer)
            .Select(obj => (obj.Find<Sprite>()?.Picture as ArtPicture)?.File)
            .OfType<ArtFile>()
            .Distinct()
            .ToList();
        if (planned.Scale != scale)
        {
            cache.DropWhere(_ => true);
            shown.Clear();
        }
        else if (planned.Scene != World.ActiveScene)
            DropAllBut(files);

        planned = (World.ActiveScene, World.Roots.Count, scale);
        waiting.Clear();
        files.ForEach(waiting.Enqueue);
    }

    private void DropAllBut(List<ArtFile> files) => cache.DropWhere(job => !files.Contains(job.Picture.File));

    private void Fetch(ArtFile file, float scale)
    {
        foreach (var picture in file.Pictures)
            cache.Prefetch(picture, scale);
    }
}
