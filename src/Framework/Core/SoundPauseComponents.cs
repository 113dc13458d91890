/*
 * Listens on the audio layer for the events that ZorvanesSystem.SetGamePauseActive sends, from the
 * component's creation to its destruction. A pause sets the pitch of its channels to 0, and the
 * return to play sets it to 1.
 */
using static LanternFair.Framework.TEventLayer.LayerEnum;

namespace LanternFair.Framework;

/// <summary>Holds its channels still while the game is paused.</summary>
public class SoundPauseComponents : Component
{
    /// <summary>
    /// Both the array and its entries may be null; SetPitch skips them.
    /// </summary>
    public SoundChannel?[]? CAudiosources;

    public virtual void RegisterEvents()
    {
        // The layer must be the one used in Send, since it is part of the key: AUDIO_EVT is 2, so
        // an id is filed under 2 * 65536 + id.
        GameEventMgr.Instance.Subscribe(TGlobalEvents.PAUSE_GAME, SEND_GAME_PAUSE, AUDIO_EVT);
        GameEventMgr.Instance.Subscribe(TGlobalEvents.LIVE_GAME, SEND_GAME_LIVE, AUDIO_EVT);
    }

    public virtual void UnRegisterEvents()
    {
        // Delegates made from the same method and object are equal, so this finds the listener
        // added earlier. An override must undo just what its RegisterEvents did.
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.PAUSE_GAME, SEND_GAME_PAUSE, AUDIO_EVT);
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.LIVE_GAME, SEND_GAME_LIVE, AUDIO_EVT);
    }

    public void SEND_GAME_PAUSE(int key, object[] paramList)
    {
        Log.Warning("SoundPauseEvents::SEND_GAME_PAUSE");
        PauseSound();
    }

    public void SEND_GAME_LIVE(int key, object[] paramList)
    {
        Log.Warning("SoundPauseEvents::SEND_GAME_LIVE");
        RevertSound();
    }

    public void PauseSound() => SetPitch(0);

    public void RevertSound() => SetPitch(1);

    protected override void OnCreate() => RegisterEvents();

    protected override void OnDestroy() => UnRegisterEvents();

    private void SetPitch(float pitch)
    {
        foreach (var source in CAudiosources ?? [])
            source?.Pitch = pitch;
    }
}
