/*
 * Covers the event bus, the application's background and foreground actions, and pausing. All
 * tests share one TestApp per test instance and mostly record calls in heard, so the order of
 * delivery is checked along with the calls.
 */
using LanternFair.Framework;
using static LanternFair.Framework.TEventLayer.LayerEnum;

namespace LanternFair.Tests;

public sealed class EventTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> heard = [];

    private static GameEventMgr Bus => GameEventMgr.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void ListenersMayLeaveAndJoinDuringDelivery()
    {
        void Leaver(int key, object[] param)
        {
            heard.Add($"leaver {key}");
            Bus.Unsubscribe(1000, Leaver, AUDIO_EVT);
        }
        void Inviter(int key, object[] param) => Bus.Subscribe(1000, Guest, AUDIO_EVT);
        void Guest(int key, object[] param) => heard.Add("guest");
        Bus.Subscribe(1000, Leaver, AUDIO_EVT);
        Bus.Subscribe(1000, Inviter, AUDIO_EVT);

        Bus.Send(TGlobalEvents.PAUSE_GAME, AUDIO_EVT);
        Bus.Send(TGlobalEvents.PAUSE_GAME, AUDIO_EVT);

        // Listeners receive the layer and the ID in one key: 132072 is 2 * 65536 + 1000. Two
        // "guest" entries for two sends mean that Guest hears the delivery during which it joined,
        // and that subscribing it again adds no second call.
        Assert.Equal(["leaver 132072", "guest", "guest"], heard);
    }

    [Fact]
    public void IdsAreLimitedAndLayersAreApart()
    {
        // 65536 is the highest ID accepted.
        Assert.False(Bus.Subscribe(65537, (_, _) => { }, UI_EVT));
        Assert.True(Bus.Subscribe(65536, (_, _) => { }, UI_EVT));
        Assert.True(Bus.Subscribe(1, (_, _) => { }, AUDIO_EVT));

        Bus.CleanUp(UI_EVT);

        Assert.False(Bus.Send(65536, UI_EVT));
        Assert.True(Bus.Send(1, AUDIO_EVT));
    }

    [Fact]
    public void MinimisingAndRestoringRunTheirOwnActionsOnce()
    {
        ZVAppState.Instance.BindEvent_OnGameInBackgroud(() => heard.Add("away"), "test");
        ZVAppState.Instance.BindEvent_OnGameIsFocused(() => heard.Add("back"), "test");

        // Coming to the foreground without having been away must run nothing.
        app.Run.EnterForeground();
        app.Run.EnterBackground();
        app.Run.EnterForeground();
        ZVAppState.Instance.UnBindEvent("test");
        app.Run.EnterBackground();

        Assert.Equal(["away", "back"], heard);
    }

    [Fact]
    public void ARepeatedPauseStillResumesAtTheFormerSpeed()
    {
        var source = new SoundChannel();
        // The null entry must be passed over without stopping the sound behind it.
        new SceneObject("Sound").Add(new SoundPauseComponents { CAudiosources = [null, source] });
        Time.Scale = 0.5f;

        ZorvanesSystem.SetGamePauseActive(true);
        // The scale is already 0 here; if this call stored it as the former speed, resuming would
        // give 0 and not 0.5.
        ZorvanesSystem.SetGamePauseActive(true);
        Assert.Equal((0, 0), (Time.Scale, source.Pitch));
        ZorvanesSystem.SetGamePauseActive(false);

        Assert.Equal((0.5f, 1), (Time.Scale, source.Pitch));
    }
}
