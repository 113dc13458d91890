namespace LanternFair.Framework;

/// <summary>What the store asks for a product.</summary>
public sealed class GProductPrice(string productId = "", string price = "", string currencyType = "")
{
    public string ProductID { get; set; } = productId;
    public string Price { get; set; } = price;
    public string LocalizedPrice { get; set; } = price;
    public string CurrencyType { get; set; } = currencyType;

    public static GProductPrice GetDefaultPrice() => new("null", "0", "CNY");

    /// <summary>Reads a JSON object of prices by product id. Text that is none gives no prices.</summary>
    public static Dictionary<string, GProductPrice> ParseJsonData(string json) =>
        (PaymentJson.Read<Dictionary<string, GProductPrice?>>(json) ?? [])
            .Where(entry => entry.Value is not null)
            .ToDictionary(entry => entry.Key, entry => entry.Value!);
}
