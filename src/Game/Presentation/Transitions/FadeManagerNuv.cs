/*
 * Fades the screen to a colour, loads a scene and fades back, with the routines only moving
 * fadeAlpha and isFading while the GUI pass draws the sheet. LoadScene runs TransScene, which
 * covers the screen and loads; OnSceneLoaded then either uncovers at once or shows an
 * interstitial, whose handler uncovers when the result arrives. MiniLoadScene runs a white variant
 * that uncovers by itself and slides the new screen in. FadeOutImage fades a single graphic and
 * raises an event at the end.
 */
using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>Changes scenes behind a sheet of colour, with an interstitial on the way into a later stage.</summary>
public sealed partial class FadeManagerNuv : Singleton<FadeManagerNuv>
{
    private const int FirstStageWithAds = 5;
    private const int BonusStage = 9;
    private const float FadeInSeconds = 1;

    /// <summary>The scene that was active after the last load.</summary>
    public string NowScene = "";

    /// <summary>The scene that was active when the last load began.</summary>
    public string OldScene = "";

    /// <summary>Leaving one of these never leads to an interstitial.</summary>
    public string[] NoInterstitialSceneNames = ["TitleScene", "EndingScene", "StageSelectScene"];

    private bool isInterstitial;
    public bool DebugMode;
    /// <summary>
    /// The sheet's opacity, which replaces the alpha of fadeColor at each drawing.
    /// </summary>
    private float fadeAlpha;
    private bool isFading;
    public Color fadeColor = Color.Black;

    public delegate void OnCompleteFadeOutDelegate();

    /// <summary>Raised at the end of <see cref="FadeOutImage"/>.</summary>
    public event OnCompleteFadeOutDelegate? CompleteFadeOutHandler;

    public void LoadScene(string scene, float interval)
    {
        // Read before the routine starts, because the active scene is another one once the load is
        // done.
        OldScene = World.ActiveScene.Name;
        isInterstitial = !NoInterstitialSceneNames.Contains(OldScene);
        StartRoutine(TransScene(scene, interval));
    }

    /// <summary>Goes through white into a mini-game, whose screen then slides up.</summary>
    public void MiniLoadScene(string scene, float interval) => StartRoutine(TransMiniGame(scene, interval));

    public void FadeOutImage(Graphic image, float interval) => StartRoutine(FadeAway(image, interval));

    protected override void OnCreate()
    {
        // Only the object that passes the check outlives a load; the routines that lift the cover
        // run on it.
        if (CheckInstance())
            World.Keep(Object);
    }

    private IEnumerator<Wait> TransScene(string scene, float interval)
    {
        yield return Cover(interval);
        Log.Info("TransSceneTransSceneTransScene");
        World.SceneLoaded += OnSceneLoaded;
        var leaving = World.ActiveScene;
        World.Load(scene);
        yield return Wait.Until(() => !World.IsLoading);
        // A changed scene means that OnSceneLoaded has the rest in hand, so lifting the cover here
        // too would start a second fade.
        if (World.ActiveScene != leaving)
            yield break;

        // There is no such scene, so no notice of its loading will come to lift the cover.
        World.SceneLoaded -= OnSceneLoaded;
        StartRoutine(Uncover(FadeInSeconds));
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        // Each load subscribes anew, so the handler removes itself to run once per load.
        World.SceneLoaded -= OnSceneLoaded;
        Log.Info("OnSceneLoadedOnSceneLoaded");
        NowScene = World.ActiveScene.Name;
        var stage = World.FindComponent<StageManager>()?.stageno ?? 0;
        Log.Info("stagenum ==== " + stage);
        // Stages 5 to 8 and those from 10 up qualify, while 4 and 9 do not. A scene without a
        // StageManager counts as stage 0 and gets no interstitial.
        if (isInterstitial && stage is >= FirstStageWithAds and not BonusStage)
        {
            VideoAds.InterstitialShow();
            VideoAds.Instance.onInterstitialHandler += InterstitialHandler;
            // The cover stays up behind the interstitial until InterstitialHandler lifts it.
            return;
        }
        Log.Info("インステ動画再生しません。");
        StartRoutine(Uncover(FadeInSeconds));
    }

    private void InterstitialHandler(object? sender, VideoAds.INTERSTITIAL_RESULT result)
    {
        VideoAds.Instance.onInterstitialHandler -= InterstitialHandler;
        Log.Info("INTERSTITIAL_RESULT === " + result);
        Log.Info(
            result == VideoAds.INTERSTITIAL_RESULT.FAILED
                ? "Interstitial動画再生できません。"
                : "Interstitial動画再生 Close。"
        );
        isInterstitial = false;
        // Runs for a failed result as well, since otherwise the screen would stay covered.
        StartRoutine(Uncover(FadeInSeconds));
    }

    private IEnumerator<Wait> TransMiniGame(string scene, float interval)
    {
        fadeColor = Color.White;
        yield return Cover(interval);
        World.SceneLoaded += OnMinigameSceneLoaded;
        World.Load(scene);
        yield return StartRoutine(Uncover(interval));
        // Has no effect if the handler has already removed itself; if the scene never loaded, it
        // keeps a later load from setting off the slide.
        World.SceneLoaded -= OnMinigameSceneLoaded;
        // Waits for the end of the fade, because the sheet is drawn in this colour until then.
        fadeColor = Color.Black;
    }

    private void OnMinigameSceneLoaded(Scene scene, LoadMode mode)
    {
        World.SceneLoaded -= OnMinigameSceneLoaded;
        if (World.Find("UI")?.FindChild("Screen") is { } screen)
            screen
                .Add(
                    new PositionTween
                    {
                        From = new(0, -1000, 0),
                        To = new(0, 0, 10),
                        Ease = Easing.Out,
                    }
                )
                .Restart();
        else
            Log.Warning($"{scene.Name} has no UI/Screen to slide in.");
        Log.Info("OnSceneLoaded: " + scene.Name);
        Log.Info(mode.ToString());
    }

    private IEnumerator<Wait> FadeAway(Graphic image, float interval)
    {
        isFading = true;
        yield return StartRoutine(Gradually.Over(interval, t => image.SetColor(1 - t)));
        // Cleared before the event, so that a handler which starts a new load does not have its
        // cover switched off again.
        isFading = false;
        CompleteFadeOutHandler?.Invoke();
    }

    /// <summary>
    /// Sets isFading as soon as it is called, and leaves it set afterwards so that the sheet stays
    /// until Uncover has finished.
    /// </summary>
    private Routine Cover(float interval)
    {
        isFading = true;
        return StartRoutine(Gradually.Over(interval, t => fadeAlpha = t));
    }

    private IEnumerator<Wait> Uncover(float interval)
    {
        yield return StartRoutine(Gradually.Over(interval, t => fadeAlpha = 1 - t));
        isFading = false;
    }
}
