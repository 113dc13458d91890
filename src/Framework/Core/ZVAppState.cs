/*
 * Combines two signals from the platform: OnAppPause only records its state, and OnAppFocus
 * decides whether to send an event. The event travels over GameEventMgr back to this same object,
 * whose handlers run the actions bound by name. Other senders of these events on the kernel layer
 * set off the actions as well.
 */
using static LanternFair.Framework.TEventLayer.LayerEnum;
using static LanternFair.Framework.TGlobalEvents;

namespace LanternFair.Framework;

/// <summary>Turns pause and focus into background and foreground events, and runs the actions bound to them.</summary>
public sealed class ZVAppState : SingletonMono<ZVAppState>
{
    private readonly Dictionary<string, Action?> OnGameInBackgroudEvents = [];
    private readonly Dictionary<string, Action?> OnGameIsFocusedEvents = [];
    private bool isPause;
    private bool isFocus;

    /// <summary>Called only to make the singleton exist.</summary>
    public void Initialize() { }

    /// <summary>
    /// Binding a name again replaces its action. A null action may be bound and is passed over when
    /// the event comes.
    /// </summary>
    public void BindEvent_OnGameInBackgroud(Action? action, string eventName) =>
        OnGameInBackgroudEvents[eventName] = action;

    public void BindEvent_OnGameIsFocused(Action? action, string eventName) =>
        OnGameIsFocusedEvents[eventName] = action;

    /// <summary>
    /// Drops the name from both tables, so an owner that used one name for both needs a single
    /// call. An unknown name does nothing.
    /// </summary>
    public void UnBindEvent(string eventName)
    {
        OnGameInBackgroudEvents.Remove(eventName);
        OnGameIsFocusedEvents.Remove(eventName);
    }

    protected override void OnCreate()
    {
        GameEventMgr.Instance.Subscribe(APP_ISBACKGROUND, OnGameInBackgroud, KERNEL_EVT);
        GameEventMgr.Instance.Subscribe(APP_ISFOCUS, OnGameIsFocused, KERNEL_EVT);
    }

    protected override void OnAppPause(bool paused) => isPause = paused;

    protected override void OnAppFocus(bool focused)
    {
        isFocus = focused;
        // The order of the two signals matters. OnAppPause(true) followed by OnAppFocus(false)
        // sends APP_ISBACKGROUND, and OnAppFocus(true) sends APP_ISFOCUS if it comes before
        // OnAppPause(false). Focus that changes without a pause, as isPause is then false, sends
        // nothing.
        if (isPause)
            GameEventMgr.Instance.Send(isFocus ? APP_ISFOCUS : APP_ISBACKGROUND, KERNEL_EVT);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The bus outlives this object and holds its handlers, so without this they would still be
        // called after its destruction.
        GameEventMgr.Instance.Unsubscribe(APP_ISBACKGROUND, OnGameInBackgroud, KERNEL_EVT);
        GameEventMgr.Instance.Unsubscribe(APP_ISFOCUS, OnGameIsFocused, KERNEL_EVT);
        OnGameInBackgroudEvents.Clear();
        OnGameIsFocusedEvents.Clear();
    }

    private void OnGameInBackgroud(int key, object[] param) =>
        Announce("[ZVAppState]应用切入到了后台", OnGameInBackgroudEvents);

    private void OnGameIsFocused(int key, object[] param) =>
        Announce("[ZVAppState]应用回到了前台", OnGameIsFocusedEvents);

    /// <summary>
    /// Because of the copy, an action unbound by an earlier one still runs this time, and one newly
    /// bound waits for the next event.
    /// </summary>
    private static void Announce(string message, Dictionary<string, Action?> actions)
    {
        Log.Info(message);
        // A copy, since an action may bind or unbind others.
        foreach (var action in actions.Values.ToArray())
            action?.Invoke();
    }
}
