/*
 * Shows a text, waits and dismisses itself. The wait starts only once the fade-in has ended, so
 * with two fades of 0.2 seconds a toast lasts about 4 seconds.
 */
namespace LanternFair.Compliance;

/// <summary>A line of text that goes away by itself.</summary>
public sealed class ToastView : BaseDialog
{
    private const float StaySeconds = 3.6f;

    public required Label tv_title { get; init; }

    public string m_title { get; private set; } = "";

    public void setup(string title)
    {
        tv_title.Text = m_title = title;
        m_CanvasGroup.Opacity = 0;
    }

    public override void show() => Show(() => StartRoutine(Stay()));

    private IEnumerator<Wait> Stay()
    {
        yield return Wait.RealSeconds(StaySeconds);
        dismiss(withAnimation: true);
    }
}
