namespace LanternFair.Game;

/// <summary>The test stage: the whole fair open, an item to take and a post to use it on.</summary>
public sealed class Manager00 : GameManager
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

    protected override IEnumerator<Wait> FirstFrame()
    {
        yield return StartRoutine(base.FirstFrame());
        ui.tool.move.obj.Active = true;
    }
}
