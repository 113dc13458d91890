/*
 * Creates the broadcaster on first demand and starts it once. GetPlugin and GetChannelID work
 * before Init, but only Init starts the add-on.
 */
using com.pevrin.zorvanes.plugin;

namespace LanternFair.Framework;

/// <summary>Owns the one broadcaster, with the analytics add-on registered.</summary>
public sealed class ZorvanesTrackerMgr : SingletonMono<ZorvanesTrackerMgr>
{
    private AddonBroadcast? m_AddonBroadcast;
    private bool isInit;

    public void Init()
    {
        if (isInit)
            return;
        // Set before the work, so a later call does nothing, even after a start that threw.
        isInit = true;
        Object.Name = "ZorvanesTrackerMgr";
        GetPlugin().Init();
    }

    public AddonBroadcast GetPlugin()
    {
        if (m_AddonBroadcast is null)
        {
            m_AddonBroadcast = new AddonBroadcast();
            m_AddonBroadcast.RegisterAddon<ZorvanesTrackerTD>();
        }
        return m_AddonBroadcast;
    }

    public string GetChannelID() => GetPlugin().GetChannelID();
}
