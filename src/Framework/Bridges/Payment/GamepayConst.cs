/*
 * Names the fixed values of the payment bridge and holds no logic. Request types are numbers,
 * while result codes, states and payment methods are text.
 */
namespace LanternFair.Framework;

/// <summary>The words of the payment bridge.</summary>
public static class GamepayConst
{
    public const int REQUEST_TYPE_ALIPAY = 0;
    public const int REQUEST_TYPE_WXPAY = 1;

    /// <summary>
    /// The codes are strings, so compare them as text: "0000" keeps its leading zeros and does not
    /// equal "0".
    /// </summary>
    public const string RESULT_CODE_SUCCESS = "9000";
    public const string RESULT_CODE_PAYING = "8000";
    public const string RESULT_CODE_FAIL = "4000";
    public const string RESULT_CODE_CANCEL = "6001";
    public const string RESULT_CODE_NETWORK_ERR = "6002";
    public const string RESULT_CODE_UNKNOWN = "6004";
    public const string RESULT_CODE_ALLUNKNOWN = "0000";

    public const string UNKNOWN = "unknown";
    public const string REQUEST_STATE_PURCHASE = "dopurchase";
    public const string REQUEST_STATE_RESTORE = "restorepurchase";
    public const string REQUEST_PAYMETHOD_ALIPAY = "alipay";
    public const string REQUEST_PAYMETHOD_WXPAY = "wxpay";
}
