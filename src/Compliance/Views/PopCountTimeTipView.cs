namespace LanternFair.Compliance;

/// <summary>The reminder of how much time is left. A tap puts it away.</summary>
public sealed class PopCountTimeTipView : FadingView
{
    private const float StaySeconds = 10;

    private Routine? staying;

    public required Label m_title { get; init; }

    public bool isShowing() => Object.Active;

    public void updatePopupTip(string v, string showDesc) => m_title.Text = $"{v} : {showDesc}";

    public void popupTipAnimate()
    {
        // An earlier reminder's wait must not cut this one short.
        staying?.Stop();
        Object.Active = true;
        m_CanvasGroup.Opacity = 0;
        Fade(0, 1, () => staying = Root.StartRoutine(Stay()));
    }

    protected override void OnPointer(PointerEvent what)
    {
        if (what == PointerEvent.Click && m_CanvasGroup.TakesInput)
            Object.Active = false;
    }

    private IEnumerator<Wait> Stay()
    {
        Object.Active = true;
        m_CanvasGroup.TakesInput = true;
        yield return Wait.RealSeconds(StaySeconds);
        m_CanvasGroup.TakesInput = false;
        Fade(m_CanvasGroup.Opacity, 0, null);
    }
}
