namespace LanternFair.Compliance;

/// <summary>A view that is made for one use: hidden until it is shown, destroyed when it is dismissed.</summary>
public abstract class BaseDialog : FadingView
{
    public SceneObject? modelWaitPanel { get; init; }

    public bool IsDismissing { get; private set; }

    public virtual void show() => Show(null);

    public void dismiss(bool withAnimation)
    {
        if (IsDismissing)
            return;
        Log.Info($"dismiss:{Object.Name}withAnimation:{withAnimation}");
        IsDismissing = true;
        m_CanvasGroup.TakesInput = false;
        if (withAnimation)
            FadeOutAsync(Remove);
        else
            Remove();
    }

    public void FadeInAsync(Action? onComplete)
    {
        Object.Active = true;
        Fade(m_CanvasGroup.Opacity, 1, onComplete);
    }

    public void FadeOutAsync(Action? onComplete)
    {
        Object.Active = true;
        Fade(1, 0, onComplete);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Active = false;
    }

    /// <summary>The dialog that a reference points to, while it is on the screen and not on its way out.</summary>
    private protected static T? StillOpen<T>(WeakReference<T>? reference)
        where T : BaseDialog =>
        reference is not null
        && reference.TryGetTarget(out var dialog)
        && dialog is { IsDismissing: false, Object.IsShown: true }
            ? dialog
            : null;

    private protected void Show(Action? whenShown)
    {
        Object.MoveToFront();
        FadeInAsync(() =>
        {
            m_CanvasGroup.TakesInput = true;
            whenShown?.Invoke();
        });
        Root.UpdateLayers();
    }

    private void Remove()
    {
        Object.Active = false;
        Object.Destroy();
        Root.UpdateLayers();
    }
}
