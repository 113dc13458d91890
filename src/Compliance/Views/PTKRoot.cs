/*
 * Owns the layers on which the kit's dialogs, alerts, toasts and time reminders appear. Callers
 * reach it through GetInstance, which finds or makes the canvas; views are then copied from
 * templates into their layer, set up and shown. Dialogs call UpdateLayers when they are shown and
 * removed, which keeps the shadow in step with them. ByeBye marks the canvas as leaving, and from
 * then on OnFrame waits for the last toast before the canvas is destroyed.
 */
namespace LanternFair.Compliance;

/// <summary>The kit's canvas: made on first use, over the game, and kept through every scene.</summary>
public sealed class PTKRoot : Component
{
    public const string TemplateName = "PTKCanvas";

    /// <summary>
    /// Only ever goes up, so no two dialogs of this canvas get the same name.
    /// </summary>
    private int dialogsMade;

    /// <summary>Given up, and kept only until its last toast has gone.</summary>
    private bool leaving;

    public required SceneObject m_ShadowLayer { get; init; }
    public required SceneObject m_ProgressWaitLayer { get; init; }
    public required SceneObject m_LayerDialogView { get; init; }
    public required SceneObject m_LayerAlertView { get; init; }
    public required SceneObject m_LayerToastView { get; init; }
    public required Template TipTemplate { get; init; }
    public required Template RealNameTemplate { get; init; }
    public required Template AlertTemplate { get; init; }
    public required Template ToastTemplate { get; init; }
    public required PopCountTimeTipView m_PopCountTimeTipView { get; init; }
    public required Label m_LabelCountDown { get; init; }

    public static PTKRoot GetInstance()
    {
        var state = Run.State<State>();
        // The remembered canvas may have been hidden or given up since, so it is checked before
        // each use.
        if (state.m_Instance is { Object.IsShown: true, leaving: false } live)
            return live;
        // A shown canvas that is already in the world is taken over before a new one is made from
        // the template.
        var root =
            World.All().Where(obj => obj.IsShown).Select(obj => obj.Find<PTKRoot>()).FirstOrDefault(IsInUse) ?? Make();
        World.Keep(root.Object);
        return state.m_Instance = root;
    }

    public static void showToast(string text) => GetInstance().showToastView(text);

    public static void updateCountDownTips(int secondsLeft)
    {
        Log.Info($"updateCountDownTips:{secondsLeft}");
        var label = GetInstance().m_LabelCountDown;
        label.Object.Active = secondsLeft > 0;
        // Above 120 seconds the text gives whole minutes, rounded down, and from there on seconds:
        // 179 shows 2 minutes, 121 also 2 minutes, and 120 shows 120 seconds. At 0 or less the
        // label is hidden.
        if (secondsLeft > 0)
            label.Text = "距防沉迷下线还剩:" + (secondsLeft > 120 ? $"{secondsLeft / 60}分钟" : $"{secondsLeft}秒");
    }

    public void showProgressLayer(bool b)
    {
        if (b)
            Log.Warning("showProgressLayer");
        m_ProgressWaitLayer.Active = b;
    }

    /// <summary>
    /// Destroys the canvas. A toast that is up, such as the news of a registration, is left its time, with all else
    /// gone. Either way the next <see cref="GetInstance"/> makes a new canvas, even within this frame.
    /// </summary>
    public void ByeBye()
    {
        // Set before anything else, so that GetInstance passes this canvas over while its toast is
        // still up.
        leaving = true;
        if (!HasToast)
        {
            Object.Active = false;
            Object.Destroy();
            return;
        }
        // The canvas object itself stays active, as the toast layer hangs below it.
        foreach (var layer in Object.Children.Where(layer => layer != m_LayerToastView))
            layer.Active = false;
    }

    public void UpdateLayers()
    {
        // Only the dialog layer counts, so alerts and toasts cast no shadow. A dialog being
        // removed has IsDismissing set and is left out even if it is still among the children.
        if (m_LayerDialogView.Children.Any(child => child.Find<BaseDialog>() is { IsDismissing: false }))
            ShadowOn();
        else
            ShadowOff();
    }

    public void ShadowOn() => m_ShadowLayer.Active = true;

    public void ShadowOff() => m_ShadowLayer.Active = false;

    public void AddView(BaseDialog b) => b.Object.SetParent(m_LayerDialogView, keepWorldPlace: false);

    public void showToastView(string text)
    {
        // Each call makes a toast of its own, so several can be up at once.
        var toast = Make<ToastView>(ToastTemplate, m_LayerToastView, nameof(ToastView));
        toast.setup(text);
        toast.show();
    }

    public void showAlertDialog(
        string title,
        string message,
        string bt1,
        string bt2,
        Action? onPositiveClicked,
        Action? onNegativeClicked
    )
    {
        var alert = Make<AlertDialog>(AlertTemplate, m_LayerAlertView, nameof(AlertDialog));
        alert.setup(title, message, bt1, bt2, onPositiveClicked, onNegativeClicked);
        alert.show();
    }

    public void updatePopupTip(string v, string? showDesc)
    {
        // An empty description hides the reminder; otherwise it appears with the new text, and
        // popupTipAnimate is a separate call that fades it in and starts its time.
        m_PopCountTimeTipView.Object.Active = !TextUtils.isEmpty(showDesc);
        if (!TextUtils.isEmpty(showDesc))
            m_PopCountTimeTipView.updatePopupTip(v, showDesc);
    }

    public void popupTipAnimate() => m_PopCountTimeTipView.popupTipAnimate();

    public void dismissCountTimePop() => m_PopCountTimeTipView.Object.Active = false;

    /// <summary>A new dialog in the dialog layer: active, still transparent, and with a name of its own.</summary>
    internal T AddDialog<T>(Template template)
        where T : BaseDialog
    {
        var dialog = Make<T>(template, m_LayerDialogView, $"{typeof(T).Name}_{++dialogsMade}");
        // BaseDialog.OnCreate switches the object off, so it is switched on again here. Its
        // opacity is still 0, and it stays unseen until show fades it in.
        dialog.Object.Active = true;
        return dialog;
    }

    protected override void OnFrame()
    {
        // The second call to ByeBye finds no toast and takes the branch that destroys the canvas.
        if (leaving && !HasToast)
            ByeBye();
    }

    /// <summary>
    /// A toast that is fading out is still active and counts until it is removed.
    /// </summary>
    private bool HasToast => m_LayerToastView.Children.Any(toast => toast.Active);

    /// <summary>
    /// Accepts null because the search in GetInstance also meets objects that have no canvas.
    /// </summary>
    private static bool IsInUse(PTKRoot? root) => root is { leaving: false };

    private static PTKRoot Make() =>
        Make<PTKRoot>(
            Template.Find(TemplateName)
                ?? throw new InvalidOperationException($"There is no template named \"{TemplateName}\"."),
            null,
            TemplateName
        );

    private static T Make<T>(Template template, SceneObject? parent, string name)
        where T : Component
    {
        var copy = template.Instantiate(parent);
        copy.Name = name;
        return copy.Get<T>();
    }

    private sealed class State
    {
        public PTKRoot? m_Instance;
    }
}
