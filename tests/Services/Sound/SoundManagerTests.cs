/*
 * Checks how SoundManager shares its channels between music and effects while bundles load, sound
 * is muted or music fades. Every start is recorded by clip name through the Sounds.Started event,
 * and Playing counts the busy channels on the manager's object. Tests step frames or seconds
 * between requests, because waiting requests and fades move on only as time passes.
 */
using LanternFair.Services;

namespace LanternFair.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> started = [];

    public SoundManagerTests() => Sounds.Started += started.Add;

    private static SoundManager Manager => SoundManager.Instance;
    private static SoundChannel Music => Manager.Object.Get<SoundChannel>();
    private static int Playing => Manager.Object.Components.OfType<SoundChannel>().Count(source => source.IsPlaying);

    public void Dispose() => app.Dispose();

    [Fact]
    public void RequestsMadeBeforeTheBundlesAreLoadedPlayOnceEach()
    {
        Assert.True(Manager.playBGM("title"));
        MainController.PlaySE_panel_btn();
        MainController.PlaySE_tetu_btn();
        Manager.playSE("unknown");

        app.Seconds(3);

        // The two button calls give one start and the unknown name gives none. Sorting keeps the
        // order of starts out of the check.
        Assert.Equal(["pura_btn", "title"], started.Order());
        Assert.False(Manager.playBGM("title"));
    }

    [Fact]
    public void TheSixteenthEffectIsDropped()
    {
        Manager.loadSE("bgm");
        app.Frames(3);

        for (var i = 0; i < 16; i++)
        {
            // Each request gets its own frame, so the sixteenth finds the other fifteen effects
            // already playing.
            Manager.playSE("title");
            app.Frames();
        }

        Assert.Equal(SoundManager.SE_CHANNEL_NUM, started.Count);
        Manager.stopSE("title");
        Assert.Equal(0, Playing);
    }

    [Fact]
    public void StoppingAnEffectLeavesAChannelThatHoldsItPaused()
    {
        Manager.loadSE("bgm");
        app.Frames(3);
        Manager.playSE("title");
        app.Frames(2);

        Manager.MuteOn();
        // The channel is paused at this moment, so the stop passes it by and it plays on after
        // MuteOff.
        Manager.stopSE("title");
        Manager.MuteOff();
        app.Frames();

        Assert.Equal(1, Playing);
    }

    [Fact]
    public void AFadeOutEndsTheMusicUnlessAnotherTrackStarts()
    {
        Manager.playFadeBGM("title", 0);
        app.Frames(3);
        Manager.stopFadeBGM(2);
        app.Seconds(1);
        // One second into a two second fade leaves half the volume.
        Assert.Equal(0.5, Music.Volume, 0.02);

        Manager.playBGM("ending");
        // This runs past the end of the old fade, which would have silenced the new track if it
        // were still active.
        app.Seconds(2);
        Assert.Equal(("ending", 1), (Music.Clip?.Name, Music.Volume));

        Manager.stopFadeBGM(0);
        app.Frames();
        Assert.Equal(0, Playing);
    }

    [Fact]
    public void PausedChannelsGoOnAndAWaitingEffectDoesNotTakeOneOfThem()
    {
        Manager.playBGM("title");
        Manager.playSE("hako_open");
        app.Frames(3);

        Manager.MuteOn();
        Manager.playSE("keyboard1");
        app.Seconds(5);
        Assert.Equal(0, Playing);
        Manager.MuteOff();
        app.Frames();

        // Title and hako_open resume, and keyboard1 starts on a third channel. A paused channel
        // does not count as playing, yet it must not be taken for a free one.
        Assert.Equal(3, Playing);
        Assert.Equal(["hako_open", "keyboard1", "title"], started.Order());
    }
}
