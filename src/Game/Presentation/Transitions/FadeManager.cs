/*
 * Covers the screen with a sprite, loads a scene behind it and uncovers it again. LoadLevel starts
 * one routine that waits for Darken, which ends in the load, and then for Brighten, which takes
 * the cover off. The loading indicator is a routine of its own: it puts up the same cover at full
 * alpha and runs until _LoadingStop, which Brighten also calls, ends it.
 */
using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>Changes scenes behind a full-screen sprite, which can also carry a loading indicator.</summary>
/// <remarks>To fade back in, it must be on an object that is kept across scene loads.</remarks>
public sealed class FadeManager : Singleton<FadeManager>
{
    private const int PanelDepth = 50;
    private const int FramesPerDot = 5;
    private const int MostDots = 4;

    public Type type;
    public Sprite? nowloading;
    public Label? nowloading_label;
    public Label? nowloading_dot;

    public enum Type
    {
        Quib,
        Texture_未実装,
    }

    /// <summary>The sprite that covers the screen.</summary>
    public Sprite? QuibSprite { get; set; }

    public Sprite? NowLoading => nowloading;
    public Label? NowLoadingLabel => nowloading_label;
    public Label? NowLoadingDot => nowloading_dot;

    public bool isFading { get; private set; }

    public static void SetActive(bool active, float alpha) => Instance._SetActive(active, alpha);

    public static void LoadingStart() => Instance._LoadingStart();

    public static void LoadingStop() => Instance._LoadingStop();

    public void LoadLevel(string scene, float intime, float outtime) => StartRoutine(Change(scene, intime, outtime));

    public void _SetActive(bool active, float alpha)
    {
        QuibSprite?.SetActive(active);
        QuibSprite?.SetColor(alpha);
    }

    public void _LoadingStart()
    {
        // Ends a loop that is already running, since two of them would both add dots to the same
        // label.
        StopRoutine(nameof(Loading));
        StartRoutine(Loading(), nameof(Loading));
    }

    /// <summary>
    /// Takes away the indicator but not the cover, which stays as it is until Brighten or
    /// _SetActive changes it.
    /// </summary>
    public void _LoadingStop()
    {
        StopRoutine(nameof(Loading));
        ShowIndicator(false);
        nowloading_dot?.Text = "";
    }

    protected override void OnCreate()
    {
        // A group that is already there keeps its own depth; PanelDepth goes only to one added
        // here.
        if (Object.Find<WidgetGroup>() is not null)
            return;
        Object.Add<WidgetGroup>();
        Object.Depth = PanelDepth;
    }

    private IEnumerator<Wait> Change(string scene, float intime, float outtime)
    {
        isFading = true;
        yield return StartRoutine(Darken(scene, intime));
        yield return StartRoutine(Brighten(outtime));
        isFading = false;
    }

    private IEnumerator<Wait> Darken(string scene, float interval, Action? action = null)
    {
        yield return StartRoutine(Gradually.Over(interval, t => _SetActive(true, t)));
        action?.Invoke();
        World.Load(scene);
    }

    private IEnumerator<Wait> Brighten(float interval)
    {
        // Taken before the wait below and handed to the fade, so that the frame spent waiting
        // counts towards the interval.
        var since = Time.Now;
        _SetActive(true, 1);
        yield return Wait.NextFrame;
        _LoadingStop();
        yield return StartRoutine(Gradually.Over(interval, t => QuibSprite?.SetColor(1 - t), since));
        _SetActive(false, 0);
    }

    private IEnumerator<Wait> Loading()
    {
        _SetActive(true, 1);
        ShowIndicator(true);
        var hasIndicator = nowloading is not null || nowloading_label is not null;
        for (var frame = 1; ; frame++)
        {
            // Starting from no dots, the label gains one at frames 5, 10, 15 and 20; at frame 25
            // it already holds four and starts over.
            if (hasIndicator && frame % FramesPerDot == 0 && nowloading_dot is { } dots)
                dots.Text = dots.Text.Length < MostDots ? dots.Text + "." : "";
            yield return Wait.NextFrame;
        }
    }

    private void ShowIndicator(bool shown)
    {
        nowloading?.SetActive(shown);
        nowloading_label?.SetActive(shown);
    }
}
