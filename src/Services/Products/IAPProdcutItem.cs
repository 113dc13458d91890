/*
 * Carries one product's details together with its price fields, which are overwritten in place
 * when the store's prices arrive.
 */
namespace Game.Managers;

/// <summary>A row of the product table.</summary>
public sealed class IAPProdcutItem
{
    public E_ITEMIAPType GameIAPType;
    public string IconPath = "";
    public string PurchaseID = "";
    public bool IsConsumable;
    public string ItemName = "";
    public string ItemDesc = "";
    public string Price = "";
    public string LocalizedPrice = "";
    public string CurrencyType = "CNY";
}
