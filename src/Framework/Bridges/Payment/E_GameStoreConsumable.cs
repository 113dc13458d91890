/*
 * Sorts products by how they are bought; GameStoreProduct.Consumable is true for the first value
 * alone.
 */
namespace LanternFair.Framework;

public enum E_GameStoreConsumable
{
    Consumable,
    NonConsumable,
    Subscription,
}
