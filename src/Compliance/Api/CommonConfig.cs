/*
 * Holds the texts for the kit's dialogs and reminders, the switches and the bundle id in one
 * shared instance, which getInstance returns. PlayTimeKit.init stores the bundle id first, because
 * the login and payment requests read it from here. During a login, PlayTimeCore passes
 * updateFromMaps to HttpService as the receiver of the server's messages. The session and
 * count-down code read the fields at the moment they show something, so a replaced text takes
 * effect from the next dialog or reminder on.
 */
namespace LanternFair.Compliance;

/// <summary>The kit's texts, which the server may replace, and its switches.</summary>
public sealed class CommonConfig
{
    public string mentionMessage =
        "根据《国家新闻出版署关于防止未成年人沉迷网络游戏工作的通知》以及《国家新闻出版署关于进一步严格管理切实防止未成年人沉迷网络游戏的通知》。";
    public string unidentifyMessage =
        "您当前为未实名账号。根据《国家新闻出版署关于防止未成年人沉迷网络游戏工作的通知》以及《国家新闻出版署关于进一步严格管理切实防止未成年人沉迷网络游戏的通知》），需要登记实名信息后才可进行游戏。";
    public string strictLoginMessage =
        "您当前为未成年账号。未成年人用户仅可周五、周六、周日和法定节假日每日20时至21时体验游戏，其他时间段禁用，请合理安排游戏时间，做适当身体活动。";
    public string denyLoginMessage = "您处于禁用时间段登陆，系统将强制下线休息，请合理安排游戏时间，注意休息。";
    /// <summary>
    /// PlayTimePlatform replaces the marker #分钟# with the minutes left, such as "10分钟". A
    /// replacement text needs the same marker, or the reminder shows no time.
    /// </summary>
    public string strictRemainMessage = "您当前为未成年账号，距离健康保护时间还剩余#分钟#，请注意适当休息。";
    public string strictLimitMessage = "您已处于禁用时间段，系统将强制下线休息，请合理安排游戏时间，注意休息。";
    public string payLimitUnidentify = "非实名用户不能充值。";
    public string payLimitDay8 = "未满8岁的用户不能充值。";
    /// <summary>
    /// The number in these names is the highest age covered: 15 stands for ages 8 to 15, 17 for 16
    /// and 17. PlayTimeCore shows the Day texts for a single-payment refusal and the Month texts
    /// for a monthly one.
    /// </summary>
    public string payLimitDay15 =
        "8岁以上未满16岁的用户，单次充值金额不得超过50元人民币，每月充值金额累计不得超过200元人民币，请合理消费。";
    public string payLimitDay17 =
        "16岁以上未满18岁的用户，单次充值金额不得超过100元人民币，每月充值金额累计不得超过400元人民币，请合理消费。";
    public string payLimitMonth15 =
        "8岁以上未满16岁的用户，每月充值金额累计不得超过200元人民币，您已超额，请合理消费。";
    public string payLimitMonth17 =
        "16岁以上未满18岁的用户，每月充值金额累计不得超过400元人民币，您已超额，请合理消费。";
    public string mentionTitle = "温馨提示";
    public string mentionTitle2 = "健康游戏提示";

    /// <summary>Without this the reminder stays transparent, and only the count-down label shows.</summary>
    public bool enablePopupTips;

    /// <summary>For trying the kit out: the three values below replace those that the server sends.</summary>
    public bool useSimulateLoginData;
    public int simulateLoginAge = 11;
    public int simulateLoginRestrictType = PlayTimeKit.USER_RESTRICT_TYPE_LIMIT;
    public int simulatePaymentRestrictType = PlayTimeKit.PAYMENT_RESTRICT_TYPE_SINGLE;

    private string bundle = "com.abc.def";

    /// <summary>Sent with every request.</summary>
    public static string bundleId
    {
        get => getInstance().bundle;
        set => getInstance().bundle = value;
    }

    public static CommonConfig getInstance() => Run.State<CommonConfig>();

    /// <summary>Replaces each text whose name is a key of the map.</summary>
    public void updateFromMaps(IReadOnlyDictionary<string, string>? map)
    {
        // The field's own name is the key, so renaming a field also changes the key that the
        // server has to send.
        Update(ref mentionMessage, nameof(mentionMessage));
        Update(ref unidentifyMessage, nameof(unidentifyMessage));
        Update(ref strictLoginMessage, nameof(strictLoginMessage));
        Update(ref denyLoginMessage, nameof(denyLoginMessage));
        Update(ref strictRemainMessage, nameof(strictRemainMessage));
        Update(ref strictLimitMessage, nameof(strictLimitMessage));
        Update(ref payLimitUnidentify, nameof(payLimitUnidentify));
        Update(ref payLimitDay8, nameof(payLimitDay8));
        Update(ref payLimitDay15, nameof(payLimitDay15));
        Update(ref payLimitDay17, nameof(payLimitDay17));
        Update(ref payLimitMonth15, nameof(payLimitMonth15));
        Update(ref payLimitMonth17, nameof(payLimitMonth17));
        Update(ref mentionTitle, nameof(mentionTitle));
        Update(ref mentionTitle2, nameof(mentionTitle2));

        // A null map, an absent key and a null value all keep the present text; an empty string is
        // not null and does replace it.
        void Update(ref string text, string name) => text = map?.GetValueOrDefault(name) ?? text;
    }

    /// <summary>
    /// The getters read the field at each call, so a text fetched before a login may differ from
    /// one fetched after it.
    /// </summary>
    public string getMentionMessage() => mentionMessage;

    public string getUnidentifyMessage() => unidentifyMessage;

    public string getStrictLoginMessage() => strictLoginMessage;

    public string getDenyLoginMessage() => denyLoginMessage;

    public string getStrictRemainMessage() => strictRemainMessage;

    public string getStrictLimitMessage() => strictLimitMessage;

    public string getPayLimitUnidentify() => payLimitUnidentify;

    public string getPayLimitDay8() => payLimitDay8;

    public string getPayLimitDay15() => payLimitDay15;

    public string getPayLimitDay17() => payLimitDay17;

    public string getPayLimitMonth15() => payLimitMonth15;

    public string getPayLimitMonth17() => payLimitMonth17;

    public string getMentionTitle() => mentionTitle;

    public string getMentionTitle2() => mentionTitle2;
}
