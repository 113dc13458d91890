namespace LanternFair.Scenes;

/// <summary>The whole fair open, a pinwheel on the plaza and a post to put it on. No menu leads here.</summary>
internal static class Stage00
{
    public static void Build()
    {
        var fair = new Fair("Stage00", "item_dummy_01");
        var plaza = fair.Screens[Location.Plaza];
        var game = fair.Run("Test Stage", Location.Gate, new Manager00 { dummy = plaza["Test_Item"] });
        game.dummy.OnPress(game.GetTest);
        plaza["Test_Post"].OnPress(game.Test);
    }
}
