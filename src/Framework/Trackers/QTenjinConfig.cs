namespace LanternFair.Framework;

/// <summary>The app's key at the install-attribution service.</summary>
public sealed class QTenjinConfig : TrackerConfig<QTenjinConfig.QConfigFile>
{
    public sealed class QConfigFile
    {
        public string? AnalyticsApiKey = "";
    }
}
