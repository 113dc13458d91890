namespace LanternFair.Framework;

/// <summary>One purchase on a receipt. A date that the receipt lacks is the minimum date.</summary>
public sealed record AppleInAppPurchaseReceipt
{
    public int quantity;
    public string productID = "";
    public string transactionID = "";
    public string originalTransactionIdentifier = "";
    public DateTime purchaseDate;
    public DateTime originalPurchaseDate;
    public DateTime subscriptionExpirationDate;
    public DateTime cancellationDate;
    public int isFreeTrial;
    public int productType;
    public int isIntroductoryPricePeriod;
}
