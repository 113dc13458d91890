namespace LanternFair.Compliance;

/// <summary>A view on the kit's canvas that begins unseen and fades in real time, so also while the game stands still.</summary>
public abstract class FadingView : Component
{
    private const float FadeSeconds = 0.2f;

    private protected readonly TweenRunner m_TweenRunner = new();

    private protected WidgetGroup m_CanvasGroup => field ??= Object.Get<WidgetGroup>();

    /// <summary>The view's own canvas, even once that has been given up and another made.</summary>
    private protected PTKRoot Root => field ??= PTKRoot.GetInstance();

    public void OnCanvasAlpha_Changed(float a) => m_CanvasGroup.Opacity = a;

    protected override void OnCreate()
    {
        m_TweenRunner.Init(Root);
        m_CanvasGroup.Opacity = 0;
    }

    protected override void OnDestroy() => m_TweenRunner.StopTween();

    private protected void Fade(float from, float to, Action? onComplete)
    {
        if (m_CanvasGroup.Opacity == to)
        {
            m_TweenRunner.StopTween();
            onComplete?.Invoke();
        }
        else
            m_TweenRunner.StartTween(
                new FloatTween(OnCanvasAlpha_Changed, from, to, FadeSeconds, m_IgnoreTimeScale: true),
                onComplete
            );
    }
}
