/*
 * Holds the payment settings read from JSON and the Java class name through which the manager
 * reaches its bridge. ReadConfig stores what the static Load returns.
 */
namespace LanternFair.Framework;

public sealed partial class ZorvanePaymentAndroidMgr
{
    /// <summary>The app's ids at the payment services.</summary>
    public sealed class AndroidConfig
    {
        public const string MGR_CLASS_NAME = "com.pevrin.velqbridge.VelqBridge";

        /// <summary>
        /// Starts with the defaults, so it can be read before ReadConfig.
        /// </summary>
        public QAndroidConfigFile Config { get; private set; } = new();

        /// <summary>Text that cannot be read gives the defaults.</summary>
        public static QAndroidConfigFile Load(string? json) => ConfigJson.LoadOrDefaults<QAndroidConfigFile>(json);

        /// <summary>
        /// Replaces the whole object; values from an earlier read are not merged in.
        /// </summary>
        public void ReadConfig(string? json) => Config = Load(json);

        public sealed class QAndroidConfigFile
        {
            public string WXPAY_APP_ID = "";
            public string ALIPAY_APP_ID = "";
            public string SUB_CHANNEL_ID = "";
            public string PRUCHASE_BASE_UR = "";
            /// <summary>
            /// Both payment methods are on unless the JSON says otherwise, even when it cannot be
            /// read.
            /// </summary>
            public bool ACTIVE_ALIPAY = true;
            public bool ACTIVE_WXPAY = true;
            public bool USE_DEBUG_MODE;
        }
    }
}
