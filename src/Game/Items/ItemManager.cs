namespace LanternFair.Game;

/// <summary>The row of slots in which the player's items lie.</summary>
public sealed class ItemManager : Component
{
    private const string Empty = "none";

    public required ItemSetting item_setting;
    public List<SceneObject> item_box = [];

    /// <summary>The selected item's id with "_use" or, once it has been viewed, "_up"; empty when none is selected.</summary>
    public string item_state = "";

    /// <summary>The selected slot, or -1.</summary>
    public int pre_item_state = -1;

    public List<Sprite> item_sprite { get; private set; } = [];
    public List<SceneObject> item_select { get; private set; } = [];

    /// <summary>The id of the item in each slot, or "none".</summary>
    public List<string> box_state { get; private set; } = [];

    public void InitItem()
    {
        item_sprite = item_box.ConvertAll(slot => slot["UseItem"].Get<Sprite>());
        item_select = item_box.ConvertAll(slot => slot["ItemSelect"]);
        box_state = item_box.ConvertAll(_ => Empty);
        ItemAllReset();
    }

    /// <summary>Puts the item in the first empty slot, and with <paramref name="use"/> selects it.</summary>
    public void ItemEnable(string item_name, bool use)
    {
        var slot = item_sprite.FindIndex(sprite => !sprite.Enabled);
        if (slot < 0)
        {
            Log.Info("その番号のアイテムはデータに存在しません");
            return;
        }
        item_sprite[slot].PictureName = item_name;
        Fill(slot, item_name);
        if (use)
            ChangeItemState(slot, "use");
    }

    public void ItemDisable(string item_name)
    {
        var slot = box_state.IndexOf(item_name);
        if (slot < 0)
        {
            Log.Info("その番号のアイテムはボックスに存在しません");
            return;
        }
        ChangeItemState(slot, "none");
        Fill(slot, Empty);
    }

    /// <param name="state">"use", "up" or "none"; anything else goes on to the next of the three.</param>
    public void ChangeItemState(int box_num, string state)
    {
        var id = box_state[box_num];
        Log.Info(id);
        if (state is not ("use" or "up" or "none"))
        {
            state =
                box_num != pre_item_state ? "use"
                : item_state == id + "_up" ? "none"
                : "up";
        }

        if (state == "none")
            Select(-1, "");
        else
            Select(box_num, $"{id}_{state}");
    }

    public void ItemAllReset()
    {
        Select(-1, "");
        for (var slot = 0; slot < item_box.Count; slot++)
            Fill(slot, Empty);
    }

    private void Select(int slot, string state)
    {
        (pre_item_state, item_state) = (slot, state);
        item_select.ShowOnly(slot);
    }

    private void Fill(int slot, string id)
    {
        box_state[slot] = id;
        item_sprite[slot].Enabled = id != Empty;
        item_box[slot].SetPressable(id != Empty);
    }
}
