/*
 * Turns a JSON object from the store into string fields. The constructor parses the text once,
 * then the local function Member fetches each field by its KEY_ constant and falls back to empty
 * text. Damaged JSON therefore gives an object with empty fields, not an exception.
 */
using System.Text.Json;

namespace LanternFair.Framework;

/// <summary>A purchase as the store itself recorded it.</summary>
public sealed class RawPurchaseDetailInfo
{
    /// <summary>
    /// Each key is the name of its field, so renaming a field also changes the JSON member that is
    /// read. The lookup is case-sensitive.
    /// </summary>
    public const string KEY_ChannelId = nameof(ChannelId);
    public const string KEY_ProductId = nameof(ProductId);
    public const string KEY_CpOrderNumber = nameof(CpOrderNumber);
    public const string KEY_ChannelRawPrice = nameof(ChannelRawPrice);
    public const string KEY_ChannelRawCurrency = nameof(ChannelRawCurrency);
    public const string KEY_ChannelRawTransaction = nameof(ChannelRawTransaction);
    public const string KEY_ChannelRawSku = nameof(ChannelRawSku);
    public const string KEY_ChannelRawPurchaseData = nameof(ChannelRawPurchaseData);
    public const string KEY_ChannelRawSignature = nameof(ChannelRawSignature);

    public string ChannelId = "";
    public string ProductId = "";
    public string CpOrderNumber = "";
    public string ChannelRawPrice = "";
    public string ChannelRawCurrency = "";
    public string ChannelRawTransaction = "";
    public string ChannelRawSku = "";
    public string ChannelRawPurchaseData = "";
    public string ChannelRawSignature = "";

    public RawPurchaseDetailInfo() { }

    /// <summary>Members that the text lacks stay empty.</summary>
    public RawPurchaseDetailInfo(string? json)
    {
        // Read gives null for missing or unreadable text; the empty dictionary lets the lookups
        // below run all the same.
        var members = PaymentJson.Read<Dictionary<string, JsonElement>>(json) ?? [];
        string Member(string key)
        {
            // A store may send a price or an id as a number.
            var text = members.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } number
                ? number.GetRawText()
                : "";
            // Take overwrites text only with a JSON string. For a number it fails inside and
            // leaves the raw digits, so 6.50 stays "6.50"; true or null gives "".
            members.Take(key, ref text);
            return text;
        }

        ChannelId = Member(KEY_ChannelId);
        ProductId = Member(KEY_ProductId);
        CpOrderNumber = Member(KEY_CpOrderNumber);
        ChannelRawPrice = Member(KEY_ChannelRawPrice);
        ChannelRawCurrency = Member(KEY_ChannelRawCurrency);
        ChannelRawTransaction = Member(KEY_ChannelRawTransaction);
        ChannelRawSku = Member(KEY_ChannelRawSku);
        ChannelRawPurchaseData = Member(KEY_ChannelRawPurchaseData);
        ChannelRawSignature = Member(KEY_ChannelRawSignature);
    }
}
