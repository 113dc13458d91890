namespace LanternFair.Framework;

public static partial class ZVCoreUtils
{
    /// <summary>The switches of "GameConf.json". One that the file leaves out keeps its default.</summary>
    public sealed class GameConf
    {
        public bool ShowTavorAd = true;
        public bool ShowExternalLinks = true;
        public bool ShowContact = true;

        /// <summary>Switches the play-time compliance kit on.</summary>
        public bool EnableFcm;
        public bool EnableIap;
        public bool IsCn = true;
    }
}
