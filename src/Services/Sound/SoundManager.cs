/*
 * Owns the channels and the pause state, and drives music and effects from OnFrame. OnCreate
 * attaches the channels to its object, and the first frame marks the manager as ready and requests
 * the two bundles. MuteOn puts the playing channels into pauseList, which also tells the effect
 * code that a silent channel is still taken. MuteOff only sets a flag, and the next OnFrame starts
 * the held channels after its updates.
 */
namespace LanternFair.Services;

/// <summary>A player with one music channel and fifteen for effects, which can be paused and resumed as a block.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public const int SE_CHANNEL_NUM = 15;

    public readonly SoundVolume volumeSE = new();
    public readonly SoundVolume volumeBGM = new();

    private readonly SoundChannel bgmSource = new() { Loop = true };
    private readonly SoundChannel[] seSources =
    [
        .. Enumerable.Range(0, SE_CHANNEL_NUM).Select(_ => new SoundChannel()),
    ];
    private readonly List<SoundChannel> pauseList = [];
    /// <summary>
    /// Until this is set in the first frame, queued effects wait, and calls that stop effects or
    /// set volume factors do nothing.
    /// </summary>
    private bool isAwaken;
    private bool isPause;
    private bool _fukkiAction;

    /// <summary>Pauses every channel that is playing.</summary>
    public void MuteOn()
    {
        Log.Info("SoundManager.chudan?");
        if (isPause)
            return;
        Log.Info("SoundManager.中断処理します");
        isPause = true;
        // Only playing channels are held, so resuming does not start idle ones.
        foreach (var source in seSources.Prepend(bgmSource).Where(source => source.IsPlaying))
            Hold(source);
        Log.Info("停止したサウンド数" + pauseList.Count);
        // Cancels a resume that has not run yet. The channels from the earlier pause are still
        // listed and come back with the next MuteOff.
        _fukkiAction = false;
    }

    /// <summary>The paused channels go on in the next frame.</summary>
    public void MuteOff()
    {
        Log.Info("SoundManager.fukki?");
        if (!isPause)
            return;
        Log.Info("SoundManager.復帰処理します");
        (isPause, _fukkiAction) = (false, true);
    }

    protected override void OnCreate()
    {
        if (!CheckInstance())
            return;
        World.Keep(Object);
        foreach (var source in seSources.Prepend(bgmSource))
            Object.Add(source);
    }

    protected override void OnFirstFrame()
    {
        isAwaken = true;
        VolumePreset.init();
        StartBGM();
    }

    protected override void OnFrame()
    {
        UpdateMusic();
        UpdateEffects();
        // Comes after UpdateEffects, so in that pass the held channels are still listed and are
        // not taken for finished ones.
        if (_fukkiAction)
        {
            _fukkiAction = false;
            __fukki();
        }
    }

    private static void Clear(SoundChannel source)
    {
        source.Stop();
        // A channel without a clip is what the frame updates pass over as empty.
        source.Clip = null;
    }

    private void StartBGM()
    {
        loadBGM("bgm");
        loadSE("se");
    }

    private void Hold(SoundChannel source)
    {
        source.Pause();
        pauseList.Add(source);
    }

    private void __fukki()
    {
        // The music channel can be listed twice, once by MuteOn and once by playBGM when the track
        // changes during the pause.
        foreach (var source in pauseList.Distinct())
        {
            Log.Info("サウンドのネーム" + source.Object.Name);
            source.Play();
        }
        pauseList.Clear();
    }
}
