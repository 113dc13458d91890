/*
 * Plays one looping track and works out its volume in each frame. playBGM switches at once when
 * the clip is loaded; otherwise a routine checks every frame and calls it again once the clip is
 * there. The fade methods only set flags, a length and a zeroed clock, and UpdateMusic advances
 * that clock and writes the volume. Starting one kind of fade clears the flag of the other, so
 * both are never set together.
 */
namespace LanternFair.Services;

public sealed partial class SoundManager
{
    private string lastBgm = "";
    private float bgmClipVol = 1;
    private bool IsFadePlaying;
    private bool IsFadeStopping;
    private double FadeInSeconds = 1;
    private double FadeOutSeconds = 1;
    private double FadeDeltaTime;

    public bool IsFade => IsFadePlaying || IsFadeStopping;

    /// <summary>True when the track starts, now or as soon as it is loaded.</summary>
    public bool playBGM(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return false;
        if (!bgmDic.TryGetValue(name, out var clip))
        {
            StartRoutine(_playBGM(name));
            return true;
        }
        // A track that is already on the channel is not restarted. The false result also keeps
        // playFadeBGM from fading it in again.
        if (bgmSource.Clip == clip)
            return false;

        // A fade-out left over from the previous track would otherwise go on and stop the new one.
        IsFadeStopping = false;
        bgmSource.Stop();
        (lastBgm, bgmSource.Clip, bgmClipVol) = (name, clip, 1);
        bgmSource.Play();
        // A track chosen during a pause is held at once, which lists it among the channels that
        // MuteOff brings back.
        if (isPause)
            Hold(bgmSource);
        return true;
    }

    public void playFadeBGM(string name, float fadeSec)
    {
        if (!playBGM(name))
            return;
        (FadeDeltaTime, FadeInSeconds) = (0, fadeSec);
        (IsFadePlaying, IsFadeStopping) = (true, false);
        // Silent until UpdateMusic sets the first level, so the track does not begin at the
        // previous volume. If the channel is empty because the clip is still loading, the fade
        // clock waits as well.
        bgmSource.Volume = 0;
    }

    public void rePlayBGM() => playBGM(lastBgm);

    public void stopBGM() => Clear(bgmSource);

    public void stopFadeBGM(float fadeSec)
    {
        if (bgmSource.Clip is null)
            return;
        (FadeDeltaTime, FadeOutSeconds) = (0, fadeSec);
        (IsFadePlaying, IsFadeStopping) = (false, true);
    }

    /// <summary>An extra volume factor, from 0 to 1, for the current track.</summary>
    public void SetBGMClip(float clip)
    {
        if (bgmSource.Clip is not null && clip is >= 0 and <= 1)
            bgmClipVol = clip;
    }

    private IEnumerator<Wait> _playBGM(string name)
    {
        while (!bgmDic.ContainsKey(name))
        {
            Log.Info("_playBGM()" + name);
            yield return Wait.NextFrame;
        }
        playBGM(name);
    }

    private void UpdateMusic()
    {
        bgmSource.Mute = volumeBGM.mute;
        if (bgmSource.Clip is not { } clip)
            return;

        // Without a fade the extra factor is the level; during one, the fade's own level takes its
        // place.
        var level = bgmClipVol;
        if (IsFadePlaying)
        {
            level = AdvanceFade(FadeInSeconds);
            IsFadePlaying = level < 1;
        }
        else if (IsFadeStopping)
        {
            // Half a second into a fade of 2 seconds, AdvanceFade gives 0.25 and the level is
            // 0.75. At 0 the channel is cleared.
            level = 1 - AdvanceFade(FadeOutSeconds);
            IsFadeStopping = level > 0;
            if (!IsFadeStopping)
                stopBGM();
        }
        if (!__normalizeDic.ContainsKey(clip.Name))
            createNormalizeDic();
        bgmSource.Volume = volumeBGM.vol * __normalizeDic.GetValueOrDefault(clip.Name, 1) * level;
    }

    /// <summary>How much of the fade is over after this frame, up to 1.</summary>
    private float AdvanceFade(double seconds)
    {
        FadeDeltaTime += Time.Delta;
        // The comparison comes first, so a length of 0 completes the fade at once and is never
        // divided by.
        return FadeDeltaTime >= seconds ? 1 : (float)(FadeDeltaTime / seconds);
    }
}
