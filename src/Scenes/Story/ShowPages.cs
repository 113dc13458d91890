namespace LanternFair.Scenes;

/// <summary>
/// Sets the show's scenery to the page that is being read, and poses Pip for the pages on which the show itself does not
/// turn him.
/// </summary>
internal sealed class ShowPages(ShowController show, SpriteController scenery, SpriteController pip, int?[] poses)
    : Component
{
    private string shown = "";

    protected override void OnLateFrame()
    {
        var text = show.op_text_label.Text;
        if (text == shown)
            return;
        shown = text;
        var page = Array.IndexOf(show.op_text, text);
        if (page < 0)
            return;
        scenery.ChangeNum(Math.Min(page, scenery.sprites.Count - 1));
        if (page < poses.Length && poses[page] is { } pose)
            pip.ChangeNum(pose);
    }
}
