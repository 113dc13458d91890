using System.Globalization;
using static LanternFair.Framework.TEventLayer;

namespace LanternFair.Framework;

/// <summary>The event bus: delivers numbered events, grouped in layers, to listeners in the order they subscribed.</summary>
public sealed partial class GameEventMgr : com.pevrin.zorvanes.Singleton<GameEventMgr>
{
    private const int InitialCapacity = 50;

    private Dictionary<int, ListenerWrap> mAllListenerMap = new(InitialCapacity);

    private GameEventMgr() { }

    public void InitModule() { }

    /// <summary>False when the id is out of range or the listener is already subscribed.</summary>
    public bool Subscribe<T>(T key, OnEvent fun, LayerEnum layer)
        where T : IConvertible
    {
        if (!CheckRange(key))
            return false;
        var eventKey = EventKey(key, layer);
        if (!mAllListenerMap.TryGetValue(eventKey, out var listeners))
            mAllListenerMap[eventKey] = listeners = new ListenerWrap();
        if (listeners.Add(fun))
            return true;
        Log.Warning("Already Register Same Event:" + key);
        return false;
    }

    public void Unsubscribe<T>(T key, OnEvent fun, LayerEnum layer)
        where T : IConvertible => mAllListenerMap.GetValueOrDefault(EventKey(key, layer))?.Remove(fun);

    /// <summary>False when the id is out of range or nobody has ever subscribed to it.</summary>
    public bool Send<T>(T key, LayerEnum layer, params object[] param)
        where T : IConvertible
    {
        var eventKey = EventKey(key, layer);
        return CheckRange(key)
            && mAllListenerMap.TryGetValue(eventKey, out var listeners)
            && listeners.Fire(eventKey, param);
    }

    public void CleanUp(LayerEnum layer)
    {
        var (first, last) = (EventKey(0, layer), EventKey(maxEventCount, layer));
        foreach (var eventKey in mAllListenerMap.Keys.Where(key => key >= first && key <= last).ToList())
            mAllListenerMap.Remove(eventKey);
    }

    public void CleanUpAll() => mAllListenerMap = new(InitialCapacity);

    private static int Id(IConvertible key) => key.ToInt32(CultureInfo.InvariantCulture);

    private static int EventKey(IConvertible key, LayerEnum layer) => (int)layer * maxEventCount + Id(key);

    private static bool CheckRange(IConvertible key)
    {
        if (Id(key) <= maxEventCount)
            return true;
        Log.Warning("键值超出TEventLayer的极限范围:" + key);
        return false;
    }
}
