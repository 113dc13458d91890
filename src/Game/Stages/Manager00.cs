namespace LanternFair.Game;

/// <summary>The test stage: the whole fair open, an item to take and a post to use it on.</summary>
public sealed class Manager00 : StageController
{
    private const string Item = "item_dummy_01";

    public required SceneObject dummy;

    public void GetTest()
    {
        dummy.Active = false;
        ItemGet(Item, true);
        UpscreenShow(Item, "upscreen");
        TextShow("Common", 4);
    }

    public void Test() => Say("Common", TryUse(Item) ? 6 : 0);

    // The test stage has no intro: it offers the move buttons instead.
    protected override void Welcome() => ui.tool.move.obj.Active = true;

    // Only the fairground's own table answers here.
    protected override void Press(string name) { }
}
