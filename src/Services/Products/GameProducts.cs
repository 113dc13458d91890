/*
 * Holds the ids that link the table's rows to the store, and tells whether an id belongs to a row
 * that is not consumable.
 */
using Game.Managers;

namespace LanternFair.Services;

/// <summary>The store's ids of the products.</summary>
public class GameProducts
{
    public const string item1 = "com.brackle.dunmoth.item1";
    public const string item2 = "com.brackle.dunmoth.item2";
    public const string item3 = "com.brackle.dunmoth.item3";
    public const string item4 = "com.brackle.dunmoth.item4";
    public const string item5 = "com.brackle.dunmoth.item5";
    public const string item6 = "com.brackle.dunmoth.fixed1";

    /// <summary>
    /// The id must match in case as well, and an unknown id gives false.
    /// </summary>
    public static bool IsNoncosumable(string id) =>
        IAPProductstTable.Data.Exists(item => item.PurchaseID == id && !item.IsConsumable);
}
