/*
 * Loads bundles of clips into one dictionary for music and another for effects, and keeps a volume
 * factor for each clip name. Load marks a bundle as loading and starts a routine, which waits a
 * frame, opens the bundle and hands its clips to the matching add method. Both kinds share the
 * factor dictionary, so a track and an effect of the same name share a factor.
 */
namespace LanternFair.Services;

public sealed partial class SoundManager
{
    /// <summary>
    /// A bundle is listed here from its request until its routine opens it. Queued effects do not
    /// start while the list has entries.
    /// </summary>
    private readonly List<string> loadingAssetBundleList = [];
    private readonly List<string> loadedAssetBundleList = [];
    private readonly Dictionary<string, SoundClip> bgmDic = [];
    private readonly Dictionary<string, SoundClip> seDic = [];

    /// <summary>Each clip's own volume factor.</summary>
    private readonly Dictionary<string, float> __normalizeDic = [];

    public IReadOnlyCollection<SoundClip> bgmClips => bgmDic.Values;
    public IReadOnlyCollection<SoundClip> seClips => seDic.Values;
    public int bgmIndex => bgmClips.Count;
    public int seIndex => seClips.Count;

    public void loadBGM(string assetBundleName) => Load(assetBundleName, loadingBGM);

    public void loadSE(string assetBundleName) => Load(assetBundleName, loadingSE);

    public bool isLoaded(string assetBundleName) => loadedAssetBundleList.Contains(assetBundleName);

    public void setDefaultVolumeBGM(string bgmName, float volume) => SetFactor(bgmName, volume);

    public void setDefaultVolumeSE(string seName, float volume) => SetFactor(seName, volume);

    private void SetFactor(string name, float volume)
    {
        // Factors set before the manager's first frame are ignored. A negative one becomes 0,
        // while there is no upper limit: -0.5 is stored as 0 and 1.5 as it is.
        if (isAwaken)
            __normalizeDic[name] = Math.Max(volume, 0);
    }

    private void Load(string bundleName, Func<string, IEnumerator<Wait>> loading)
    {
        if (loadingAssetBundleList.Contains(bundleName) || isLoaded(bundleName))
            return;
        // Marked before the routine starts, so a second request during the wait is dropped above.
        loadingAssetBundleList.Add(bundleName);
        StartRoutine(loading(bundleName));
    }

    private IEnumerator<Wait> loadingBGM(string bundleName) => Loading(bundleName, addBGM_Bundle);

    private IEnumerator<Wait> loadingSE(string bundleName) => Loading(bundleName, addSE_Bundle);

    private IEnumerator<Wait> Loading(string bundleName, Action<SoundClip> add)
    {
        yield return Wait.NextFrame;
        // Removed before the bundle is opened, so one that fails to open neither holds up the
        // queued effects nor blocks another request.
        loadingAssetBundleList.Remove(bundleName);
        if (Bundle.Open(bundleName) is not { } bundle)
            yield break;
        foreach (var clip in bundle.Names.Select(Mixer.Current.Find).OfType<SoundClip>())
            add(clip);
        // Added after the clips, so isLoaded turns true only once they can be found by name.
        loadedAssetBundleList.Add(bundleName);
    }

    private void addBGM_Bundle(SoundClip clip)
    {
        bgmDic[clip.Name] = clip;
        addNormalizeDic_BGM(clip);
    }

    private void addSE_Bundle(SoundClip clip)
    {
        seDic[clip.Name] = clip;
        // Loading sets the default loop count to 1, replacing a count that was set before.
        loopCountSettingDic[clip.Name] = 1;
        addNormalizeDic_SE(clip);
    }

    private void addNormalizeDic_BGM(SoundClip clip) => AddFactor(clip);

    private void addNormalizeDic_SE(SoundClip clip) => AddFactor(clip);

    /// <summary>A factor that was set before the clip was loaded is kept.</summary>
    private void AddFactor(SoundClip clip)
    {
        if (!__normalizeDic.TryAdd(clip.Name, 1))
            Log.Info(clip.Name + "追加済み");
    }

    /// <summary>Starts the factors afresh, at 1 for every loaded clip.</summary>
    private void createNormalizeDic()
    {
        __normalizeDic.Clear();
        foreach (var clip in seClips.Concat(bgmClips))
            __normalizeDic[clip.Name] = 1;
    }
}
