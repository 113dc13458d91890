namespace LanternFair.Framework;

/// <summary>"TDConf.json": the app's ids at the analytics service.</summary>
public sealed class QTDConfig : TrackerConfig<QTDConfig.QConfigFile>
{
    public sealed class QConfigFile
    {
        public string? AnalyticsAppID = "";
        public string? AnalyticsChannelID = "";
    }
}
