namespace LanternFair.Services;

public sealed partial class SoundManager
{
    private readonly List<string> seRequestQueue = [];
    private readonly Dictionary<string, int> loopCountSettingDic = [];

    /// <summary>How many times each effect is still to be played, counting the one under way.</summary>
    private readonly Dictionary<string, int> countDic = [];

    private Routine? serving;

    /// <summary>Queues the effect; one starts in each frame.</summary>
    /// <param name="loopCount">How often it plays; 0 for its default, which is once.</param>
    public void playSE(string name, int loopCount = 0)
    {
        if (seRequestQueue.Contains(name))
            return;
        seRequestQueue.Add(name);
        countDic[name] = loopCount > 0 ? loopCount : loopCountSettingDic.GetValueOrDefault(name, 1);
        if (serving is not { IsRunning: true })
            serving = StartRoutine(_playSE());
    }

    /// <summary>Stops the channels that are playing the effect; one that is paused or done keeps it.</summary>
    public void stopSE(string name) => StopEffects(effect => effect == name, source => source.IsPlaying);

    public void stopSEAll() => StopEffects(_ => true, _ => true);

    public void setDefaultLoopCountSE(string seName, int loopCount) => loopCountSettingDic[seName] = loopCount;

    private void StopEffects(Predicate<string> chosen, Func<SoundChannel, bool> stops)
    {
        if (!isAwaken)
            return;
        seRequestQueue.RemoveAll(chosen);
        foreach (var source in seSources.Where(source => source.Clip is { } clip && chosen(clip.Name) && stops(source)))
            Clear(source);
    }

    private void UpdateEffects()
    {
        foreach (var source in seSources)
        {
            source.Mute = volumeSE.mute;
            if (isPause || source.Clip is not { } clip)
                continue;
            source.Volume = EffectVolume(clip);
            if (IsFree(source))
                RepeatOrClear(source, clip);
        }
    }

    private IEnumerator<Wait> _playSE()
    {
        while (seRequestQueue.Count > 0)
        {
            yield return Wait.NextFrame;
            // Requests wait for the bundles, or the first one, which is what creates the manager, would always be lost.
            if (isPause || !isAwaken || loadingAssetBundleList.Count > 0 || seRequestQueue is not [var name, ..])
                continue;
            seRequestQueue.RemoveAt(0);
            if (seDic.TryGetValue(name, out var requested))
                _play(requested);
        }
    }

    private void RepeatOrClear(SoundChannel source, SoundClip clip)
    {
        if (--countDic[clip.Name] > 0)
            source.Play();
        else
            Clear(source);
    }

    private void _play(SoundClip audio)
    {
        if (Array.Find(seSources, IsFree) is not { } source)
            return;
        (source.Clip, source.Volume) = (audio, EffectVolume(audio));
        source.Play();
    }

    // A paused channel is not playing, but its effect is about to go on.
    private bool IsFree(SoundChannel source) => !source.IsPlaying && !pauseList.Contains(source);

    private float EffectVolume(SoundClip clip) => __normalizeDic.GetValueOrDefault(clip.Name) * volumeSE.vol;
}
