namespace LanternFair.Engine;

/// <summary>
/// Gets pictures ready before they are shown, and keeps them: what is in view, even while a close-up hides it, and what
/// the view <see cref="Leads"/> to; then the rest of each drawing on screen. With nothing else to do it parses the
/// scene's other drawings, which is the slower half of showing them.
/// </summary>
internal sealed class Prefetcher(PictureCache cache)
{
    private Queue<ArtFile> unparsed = [];
    private HashSet<ArtFile> shown = [];
    private HashSet<ArtFile> shownBefore = [];
    private (Scene? Scene, float Scale) planned;

    /// <summary>Takes the next step. Call it when a frame is complete.</summary>
    public void Step(ReadOnlySpan<DrawItem> onScreen, float scale)
    {
        if (!cache.IsSharp)
            return;
        var isNew = planned != (World.ActiveScene, scale);
        if (isNew)
            StartOver(scale);

        if (NoteShown(onScreen) || isNew)
            Plan(scale);
        else if (cache.IsIdle && unparsed.TryDequeue(out var next))
            cache.Preparse(next);
    }

    private static IEnumerable<SceneObject> WithinReach() =>
        World
            .All()
            .Where(obj => obj.Find<Leads>() is not null && obj.IsShown && !Placement.Of(obj).Clip.IsEmpty)
            .SelectMany(obj => obj.Get<Leads>().To.Prepend(obj));

    /// <summary>The object and what shows with it as things stand.</summary>
    private static IEnumerable<SceneObject> Showing(SceneObject obj) =>
        obj.Children.Where(child => child is { Active: true, Opacity: > 0 }).SelectMany(Showing).Prepend(obj);

    private static IEnumerable<ArtPicture> PicturesOf(IEnumerable<SceneObject> objects) =>
        objects.Select(obj => obj.Find<Sprite>()?.Picture).OfType<ArtPicture>();

    private void StartOver(float scale)
    {
        var files = PicturesOf(World.All().OrderByDescending(obj => obj.Layer)).Select(picture => picture.File);
        unparsed = new(files.Distinct());
        cache.DropWhere(job => planned.Scale != scale || !unparsed.Contains(job.Picture.File));
        planned = (World.ActiveScene, scale);
        Run.Current.Host.ReleaseMemory();
    }

    /// <summary>Whether the drawings on screen are others than a frame ago.</summary>
    private bool NoteShown(ReadOnlySpan<DrawItem> onScreen)
    {
        (shown, shownBefore) = (shownBefore, shown);
        shown.Clear();
        foreach (ref readonly var item in onScreen)
        {
            if (item.Picture is { } picture)
                shown.Add(picture.File);
        }
        return !shown.SetEquals(shownBefore);
    }

    private void Plan(float scale) =>
        cache.Expect(
            PicturesOf(WithinReach().SelectMany(Showing)).Union(shown.SelectMany(file => file.Pictures)),
            scale
        );
}
