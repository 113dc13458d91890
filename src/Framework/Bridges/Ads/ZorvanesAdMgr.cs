/*
 * Chooses the component that serves banners, interstitials and reward ads, and starts them. Init
 * fills whichever of the three slots is still empty through the Get methods, which leave the
 * choice to Choose. That reads the configuration through GetConfig, cached in the run's state, and
 * finds or adds the component on this manager's own object. Kinds of ad with the same back end
 * therefore share one component.
 */
using com.pevrin.zorvanes.plugin;
using static LanternFair.Framework.ScriptableZVADConfig;

namespace LanternFair.Framework;

/// <summary>Holds a plug-in for each kind of ad, as the ad configuration chooses.</summary>
public sealed class ZorvanesAdMgr : SingletonMono<ZorvanesAdMgr>
{
    /// <summary>The object that the ad bridge sends its pause messages to.</summary>
    public const string ObjectName = "ZorvanesAdMgr";

    private ZorvanesAdTemplate? bannerAdTemplateTemplate;
    private ZorvanesAdTemplate? instAdTemplateTemplate;
    private ZorvanesAdTemplate? rewardAdTemplate;
    private bool isInit;

    /// <summary>
    /// A null result is cached too, and then the id table is not loaded.
    /// </summary>
    public static ScriptableZVADConfig? GetConfig()
    {
        var state = Run.State<State>();
        if (!state.isRead)
        {
            // Read once whatever it gives: a missing or damaged file stays so for the rest of the run.
            state.isRead = true;
            state.mScriptableZVADConfig = ConfigJson.Read<ScriptableZVADConfig>(
                Settings.ReadText("ZVAdConfigData.json")
            );
            state.mScriptableZVADConfig?.LoadConfigureJson();
        }
        return state.mScriptableZVADConfig;
    }

    /// <summary>
    /// Reuses a component of that type already on the holder, so choosing again adds no second one.
    /// </summary>
    public static T GetAdComponent<T>(SceneObject holder)
        where T : Component, new() => holder.Find<T>() ?? holder.Add<T>();

    public static bool IsModernModels() => false;

    public void Init()
    {
        if (isInit)
            return;
        // Set before the plug-ins start, so a call to Init from within them returns at once.
        isInit = true;
        // Named before the plug-ins start, because the bridge addresses its pause messages to this
        // name.
        Object.Name = ObjectName;
        (bannerAdTemplateTemplate ?? GetBannerPlugin()).Init();
        (instAdTemplateTemplate ?? GetInstPlugin()).Init();
        (rewardAdTemplate ?? GetRewardPlugin()).Init();
    }

    /// <summary>
    /// Chooses anew on each call and overwrites the slot; Init uses what is already there.
    /// </summary>
    public ZorvanesAdTemplate GetBannerPlugin() =>
        bannerAdTemplateTemplate = Choose(config => config.AndroidBannerPlatform);

    public ZorvanesAdTemplate GetInstPlugin() => instAdTemplateTemplate = Choose(config => config.AndroidInstPlatform);

    public ZorvanesAdTemplate GetRewardPlugin() => rewardAdTemplate = Choose(config => config.AndroidVideoPlatform);

    /// <summary>
    /// Gives the Android plug-in only outside the editor, with a configuration that names ZVADSDK
    /// for this kind of ad. For example, banners on ZVADSDK and video on NONE put both the Android
    /// plug-in and ZorvanesAdPCStub on the object.
    /// </summary>
    private ZorvanesAdTemplate Choose(Func<ScriptableZVADConfig, E_AndroidAdPlatform> platform)
    {
        if (!ThisDevice.IsEditor)
        {
            if (GetConfig() is not { } config)
                Log.Warning("Ad config ScriptableZVADConfig not found");
            else if (platform(config) == E_AndroidAdPlatform.ZVADSDK)
                return GetAdComponent<ZorvanesZVADSDKAndroid>(Object);
        }
        return GetAdComponent<ZorvanesAdPCStub>(Object);
    }

    private sealed class State
    {
        public ScriptableZVADConfig? mScriptableZVADConfig;
        public bool isRead;
    }
}
