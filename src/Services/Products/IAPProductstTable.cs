/*
 * Keeps the product rows in the run's state and finds them by type or by store id. The rows start
 * with built-in prices, and UpdatePrice changes the same row objects, so code that holds a row
 * sees its new price.
 */
using LanternFair.Services;

namespace Game.Managers;

/// <summary>The products on offer, at their built-in prices until the store names its own.</summary>
public class IAPProductstTable
{
    public static List<IAPProdcutItem> Data => Run.State<State>().Rows;

    public static IAPProdcutItem? GetItem(E_ITEMIAPType iaptype) => Data.Find(item => item.GameIAPType == iaptype);

    /// <summary>
    /// Case is ignored, and null is returned when no row has the id.
    /// </summary>
    public static IAPProdcutItem? GetItem(string key) =>
        Data.Find(item => item.PurchaseID.Equals(key, StringComparison.OrdinalIgnoreCase));

    public static void UpdatePrice(IReadOnlyDictionary<string, GProductPrice> priceTable)
    {
        foreach (var item in Data)
        {
            // A row without an entry keeps the price it has. The three fields are replaced
            // together, so that amount and currency stay a pair.
            if (!priceTable.TryGetValue(item.PurchaseID, out var price))
                continue;
            item.Price = price.Price;
            item.LocalizedPrice = price.LocalizedPrice;
            item.CurrencyType = price.CurrencyType;
        }
    }

    public static string GetCurrencyTag(string c) => ZorvanePaymentMgr.GetCurrencyTag(c);

    /// <summary>
    /// One text serves as name and description, one price as plain and localized price, and the
    /// type's own name as the icon path, such as "item1".
    /// </summary>
    private static IAPProdcutItem Row(E_ITEMIAPType type, string id, string name, string price) =>
        new()
        {
            GameIAPType = type,
            IconPath = type.ToString(),
            PurchaseID = id,
            IsConsumable = true,
            ItemName = name,
            ItemDesc = name,
            Price = price,
            LocalizedPrice = price,
            CurrencyType = "$",
        };

    private sealed class State
    {
        public readonly List<IAPProdcutItem> Rows =
        [
            Row(E_ITEMIAPType.item1, GameProducts.item1, "오브 100개", "0.99"),
            Row(E_ITEMIAPType.item2, GameProducts.item2, "오브 600개", "2.99"),
            Row(E_ITEMIAPType.item3, GameProducts.item3, "오브 1200개", "4.99"),
            Row(E_ITEMIAPType.item4, GameProducts.item4, "오브 4000개", "9.99"),
            Row(E_ITEMIAPType.item5, GameProducts.item5, "오브 7600개", "19.99"),
            Row(E_ITEMIAPType.item6, GameProducts.item6, "오브 7600개", "19.99"),
        ];
    }
}
