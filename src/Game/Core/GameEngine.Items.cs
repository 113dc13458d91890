namespace LanternFair.Game;

public partial class GameEngine
{
    /// <summary>Puts an item in the box; with <paramref name="use"/>, to a chime and selected.</summary>
    public void ItemGet(string item_name, bool use)
    {
        if (use)
            Sounds.Play("item_get");
        item.ItemEnable(item_name, use);
    }

    public void ItemUse(string item_name) => item.ItemDisable(item_name);

    /// <summary>A press on a slot: selects its item, or shows it with its description, or lets go of it.</summary>
    public void ItemSelect(int item_num)
    {
        item.ChangeItemState(item_num, "");
        Sounds.Play("btn_item");
        if (!item.item_state.Contains("_up"))
            return;

        if (up_screen.now_up.Contains("item"))
            UpscreenBack();
        else
            UpscreenClose();
        UpscreenShow(item.item_sprite[item_num].PictureName, "item");

        var label = ui.text.text_labels;
        label.Text = item.item_setting.data.Find(entry => entry.sprite_name == item.box_state[item_num])?.text ?? "";
        label.FullText = null;
        label.Horizontal = Alignment.Center;
        ShowTextWindow(true);
        ui.tool.ChangeBtnAction("back");
    }
}
