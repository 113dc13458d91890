namespace LanternFair.Scenes;

/// <summary>
/// Turns the show's pages alike: on every turn Pip flips round, and the scenery changes on the frame on which he comes
/// back in his new pose. The show itself turns him for its first pages; for the others this plays the same flip. The
/// panel stays up from the first page to the last press, and only its button steps aside while the show turns him.
/// </summary>
internal sealed class ShowPages(
    ShowController show,
    SpriteController scenery,
    SpriteController pip,
    int?[] poses,
    SceneObject panel
) : Component
{
    /// <summary>How far into his flip the show gives Pip his new pose: there he is seen edge on.</summary>
    private const float EdgeOn = 0.15f;

    private int pose;
    private bool over;

    /// <summary>The page's button.</summary>
    public void NextEvent()
    {
        var last = show.op_event == show.op_text.Length - 1;
        show.NextEvent();
        if (last)
        {
            over = true;
            panel.Active = false;
        }
        else if (PoseOf(show.op_event) is not null)
            StartRoutine(Flip());
    }

    protected override void OnLateFrame()
    {
        if (show.op_text_frame.Active && !over)
            panel.Active = true;
        var now = pip.GetNowSpriteNum();
        if (now == pose)
            return;
        pose = now;
        scenery.ChangeNum(Math.Min(show.op_event, scenery.sprites.Count - 1));
    }

    private int? PoseOf(int page) => page < poses.Length ? poses[page] : null;

    /// <summary>Turns Pip round to the pose of the page that is shown when he is edge on, which after quick presses
    /// is a later one than that he began to turn for.</summary>
    private IEnumerator<Wait> Flip()
    {
        var flip = pip.Object.Get<RotationTween>();
        if (flip.Progress < 0.5f)
            flip.PlayForward();
        else
            flip.PlayReverse();
        yield return Wait.Seconds(EdgeOn);
        if (PoseOf(show.op_event) is { } next)
            pip.ChangeNum(next);
    }
}
