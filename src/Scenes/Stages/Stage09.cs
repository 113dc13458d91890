/*
 * Puts the target game on a stall of its own and lets Manager09 run it, with the buttons of a
 * panel in the HUD bound to the manager's three modes and two menus.
 */
namespace LanternFair.Scenes;

/// <summary>The bonus stage: the target game fills the field, and a panel stands in for the bars.</summary>
internal static class Stage09
{
    public static void Build()
    {
        var fair = new Fair("Stage09");
        var stall = new SceneObject("BonusGame") { LocalPosition = new(0, 0, -1.5f) };
        stall.Cover("Backdrop");
        // The filter leaves out BtnStart, which Stage07 wires to begin the same game; here the
        // modes on the panel take its place.
        Art.Build("St07_Game_02", stall, name => name != "BtnStart");
        var targets = Sideshows.Targets(stall);
        var panel = Art.Build("Difficulty", fair.Hud.Extras).Hidden();

        var game = fair.Run(
            "Hat Trick",
            Location.Midway,
            new Manager09
            {
                select_obj = panel,
                mini_02 = targets,
                score = [.. panel.Row("Score_", 3).Select(entry => entry.Label())],
            }
        );
        (targets.On_Clear, targets.On_Faild) = (game.MiniGame02Clear, game.MiniGame02Faild);
        panel.Bind(game.EazyMode, game.NormalMode, game.HardMode, game.btn.BtnMenuShow, game.btn.BtnHintMenuShow);
    }
}
