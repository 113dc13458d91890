using LanternFair.Services;

namespace MyFader;

/// <summary>An overlay, kept across scenes, that closes a mask over the screen while something is loaded or done.</summary>
public partial class CameraFade : Singleton<CameraFade>
{
    /// <summary>The seconds for which a transition stays closed, unless its caller says otherwise.</summary>
    [MyRange(0f, 10f)]
    public float trans_interval = 1;

    public LoadingTextShow isloadtext_show = LoadingTextShow.ON;
    public string loading_text = "Now Loading";

    /// <summary>Active exactly while the overlay is shown.</summary>
    public SceneObject? body;

    public Label? loading_label;

    /// <summary>The first one in the body unless it is set.</summary>
    public Fill? fadeimage;

    private float sprite_alpha;
    private bool ismaskupdate;

    public enum Mode
    {
        /// <summary>Covers the screen.</summary>
        In,

        /// <summary>Uncovers it.</summary>
        Out,
    }

    public enum LoadingTextShow
    {
        OFF,
        ON,
    }

    /// <summary>A transition or a forced display is on.</summary>
    public static bool IsActive
    {
        get => Own.IsActive;
        private set => Own.IsActive = value;
    }

    /// <summary>While a caller keeps this set, a closed overlay does not open.</summary>
    public static bool IsFadeLock
    {
        get => Own.IsFadeLock;
        set => Own.IsFadeLock = value;
    }

    /// <summary>Whether the next transition types the loading text. Every transition ends by setting it.</summary>
    public static bool IsLoadingTextShow
    {
        get => Own.IsLoadingTextShow;
        set => Own.IsLoadingTextShow = value;
    }

    protected bool IsBodyActive
    {
        get => body?.Active ?? false;
        set => body?.Active = value;
    }

    /// <summary>The coverage: 0 open, 1 closed.</summary>
    protected float Alpha
    {
        get => sprite_alpha;
        set => UpdateMask(sprite_alpha = value);
    }

    protected bool IsLoadingTextActive
    {
        get => loading_label?.Object.Active ?? false;
        private set => loading_label?.Object.Active = value;
    }

    private static State Own => Run.State<State>();

    /// <summary>Shows the overlay closed, or hides it, at once.</summary>
    public static void SetCameraActive(bool isactive) => Instance.Force(isactive);

    /// <remarks>
    /// A second overlay, which is about to go, still sets the shared flags. Its forced display off hides its own
    /// body and clears its own label and mask, so a transition of the first runs on as it was.
    /// </remarks>
    protected override void OnCreate()
    {
        if (CheckInstance())
        {
            Object.Name = nameof(CameraFade);
            World.Keep(Object);
        }
        fadeimage ??= body?.SelfAndDescendants().Select(obj => obj.Find<Fill>()).OfType<Fill>().FirstOrDefault();
        if (IsBodyActive)
            Force(false);
        IsLoadingTextShow = isloadtext_show == LoadingTextShow.ON;
    }

    private void Force(bool shown)
    {
        Show(shown);
        loading_label?.Text = "";
        Alpha = shown ? 1 : 0;
    }

    private void Show(bool shown) => IsActive = IsBodyActive = shown;

    private void UpdateMask(float coverage) => fadeimage?.Material?[MaskMaterial.Range] = 1 - coverage;

    private sealed class State
    {
        public bool IsActive;
        public bool IsFadeLock;
        public bool IsLoadingTextShow;
    }
}
