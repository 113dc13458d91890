/*
 * Gives ItemSetting a named list of item records, adding no behaviour.
 */
namespace LanternFair.Game;

public sealed class ItemDataList : List<ItemData>;
