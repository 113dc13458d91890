namespace LanternFair.Game;

/// <summary>The descriptions of all items.</summary>
public sealed class ItemSetting
{
    public ItemDataList data = [];
}
