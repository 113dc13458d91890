namespace LanternFair.Framework;

/// <summary>A purchase as the store itself recorded it.</summary>
public sealed class RawPurchaseDetailInfo
{
    public string ChannelId = "";
    public string ProductId = "";
    public string CpOrderNumber = "";
    public string ChannelRawPrice = "";
    public string ChannelRawCurrency = "";
    public string ChannelRawTransaction = "";
    public string ChannelRawSku = "";
    public string ChannelRawPurchaseData = "";
    public string ChannelRawSignature = "";
}
