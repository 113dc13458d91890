namespace LanternFair.Scenes;

/// <summary>A piece of the map flutters at the foot of the gate. Pip explains the board, and the piece goes on it.</summary>
internal static class IntroScene
{
    public static void Build()
    {
        var fair = new Fair("Intro", "item_map_00");
        var board = fair.CloseUpManager.sc01_map_base;
        board.SetPressable(false);

        var intro = new Intro { st00_map = fair.Screens[Location.Gate]["St00_Map"], sc01_up_map = board };
        PipsShow.Wire(fair, intro, poses: PipsShow.OpeningPoses);
        fair.Run("After Closing", Location.Gate, intro);
        intro.Object.Add(new BackgroundSound("evening", intro.ui.fade));
    }
}
