using static LanternFair.Framework.TEventLayer.LayerEnum;

namespace LanternFair.Framework;

/// <summary>The framework's main switches: its start, and the pause of game time under a full-screen ad.</summary>
public static class ZorvanesSystem
{
    public static bool IsGamePause => Run.State<State>().isGamePause;

    public static void InitAllSystem()
    {
        ZorvanesTrackerMgr.Instance.Init();
        ZorvanesTrackerMgr.Instance.GetPlugin().SetChargeRecordEnabled(true);
    }

    public static void SetGamePauseActive(bool pause)
    {
        var state = Run.State<State>();
        var wasPaused = state.isGamePause;
        state.isGamePause = pause;
        if (pause)
        {
            GameEventMgr.Instance.Send(TGlobalEvents.PAUSE_GAME, AUDIO_EVT);
            // A second request would remember the first one's 0, and the game would never go on.
            if (!wasPaused)
                state.timeScale = Time.Scale;
            Time.Scale = 0;
        }
        else
        {
            Time.Scale = state.timeScale;
            GameEventMgr.Instance.Send(TGlobalEvents.LIVE_GAME, AUDIO_EVT);
        }
    }

    private sealed class State
    {
        public bool isGamePause;
        public float timeScale = 1;
    }
}
