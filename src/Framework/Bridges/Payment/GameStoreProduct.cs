/*
 * Describes one product by values fixed at construction; a subscription counts as not consumable,
 * so its purchase is answered through nonconsumableDelegate.
 */
namespace LanternFair.Framework;

/// <summary>Something that the store sells.</summary>
public sealed class GameStoreProduct(string id, string name, string description, E_GameStoreConsumable kind)
{
    public GameStoreProduct(string id, E_GameStoreConsumable kind)
        : this(id, id, id, kind) { }

    public string ProductID => id;
    public string ProductName => name;
    public string ProductDesc => description;
    public bool Consumable => kind == E_GameStoreConsumable.Consumable;
}
