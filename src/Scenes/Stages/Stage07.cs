/*
 * Sets up a stage with two sideshow games, a chained boat and a box with dials. Build gathers the
 * objects for Manager07 and starts it with fair.Run, then AddGames joins the games to it and
 * ShakeOffDust adds the puff to the pile in the bow. All that wiring comes after Run because the
 * handlers are methods of the manager that it returns. From then on, presses and game results
 * drive the manager, while the HUD icons are read from the state of scene objects.
 */
namespace LanternFair.Scenes;

/// <summary>The striker's captain frees the boat with the stamp card. The targets give the box that the stamps open.</summary>
internal static class Stage07
{
    /// <summary>
    /// The same id names the item given to Fair, its close-up and its HUD icon, so all three uses
    /// must change together.
    /// </summary>
    private const string Captain = "item_captain_01";
    private const string Box = "item_box_02";

    public static void Build()
    {
        var fair = new Fair("Stage07", Captain, "item_card_01", Box, "item_map_07");
        var (dock, bow, box) = (fair.Screens[Location.Dock], fair.Screens[Location.River], fair.CloseUp(Box));
        var game = fair.Run(
            "The Midway",
            Location.Midway,
            new Manager07
            {
                st07_map = box["St07_Map"],
                st07_stamp = bow["St07_Card"],
                st07_boat_obj = bow.All("St07_Object_01", "St07_Object_02", "St07_Object_03"),
                st07_captain_hand = fair.CloseUp(Captain).All("St07_Captain_Arm_01", "St07_Captain_Arm_02"),
                sc09_boat = dock["Sc09_Boat"],
                st07_boat = dock["St07_Boat"],
                st07_boat_lock = fair.CloseUp("St07_Chain_Lock")["St07_Up_Chain_Lock"],
                st07_hint_stamp = fair.CloseUp("item_card_01").All("St07_Stamp_01", "St07_Stamp_02", "St07_Stamp_03"),
                st07_input_obj = box["St07_Input"],
                st07_open_box = box.Looks("St07_Box"),
            }
        );

        fair.Screens[Location.Midway].All("Sc08_Game_01", "Sc08_Game_02").SetActive(false);
        AddGames(fair, game);

        // The dock starts without Sc09_Boat, which the manager also holds as sc09_boat, and
        // without the shared chain lock; this stage has its own boat and lock objects.
        dock.All("Sc09_Boat", "Sc09_Chain_Lock").SetActive(false);
        game.st07_boat_lock.FadesOut(1.2f);
        fair.CloseUp("St07_Chain_Lock")["St07_Up_Chain_Open"].Add(new CrossFade(game.st07_boat_lock));
        game.st07_boat_lock.OnPress(game.UseKey);
        // Of the three pieces only index 0 starts pressable. Pieces 1 and 2 and the card are shut
        // off here, which keeps the pile from being taken out of order.
        game.st07_boat_obj[1..].Append(game.st07_stamp).SetPressable(false);
        ShakeOffDust(bow["St07_Puff"], game.st07_boat_obj);
        fair.Screens[Location.Gate]["Sc00_Stamp"].SetPressable(false);

        box["St07_Box_Close"].SetPressable(false);
        // Once the dials are right the latch has sprung, though the lid stays down until it is lifted.
        fair.Views.AddOpposite(box["Latch_Sprung"], game.st07_input_obj);
        // The icon is number 0 while the dials' object is still active and 1 once it has gone, so
        // no separate flag has to be kept in step.
        fair.Hud.IconFollows(Box, () => game.st07_input_obj.Active ? 0 : 1);
        fair.Hud.IconFollows(Captain, () => game.st07_captain_hand[1].Active ? 1 : 0);
        // There are six dials of four states, so each digit of the answer must lie between 0 and
        // 3.
        Locks.Dials<Input_07>(fair.CloseUp("St07_Input"), "132032", states: 4).clear = game.InputClear;
    }

    /// <summary>Each thing lifted off the pile in the bow goes in a small puff, so that its going is seen.</summary>
    private static void ShakeOffDust(SceneObject puff, SceneObject[] pile)
    {
        // Fade and drift both last 0.6 seconds, so they end together, and the end of the fade puts
        // the puff away.
        var fading = puff.FadesOut(0.6f);
        var rising = puff["Cloud"].Travels(0.6f);
        fading.Finished += () => puff.Active = false;
        foreach (var layer in pile)
            layer.OnPress(() =>
            {
                // One puff serves the whole pile. It is moved to the pressed piece before it is
                // shown, and both tweens restart, so a press during an earlier puff begins a full
                // one at the new place.
                puff.LocalPosition = layer.LocalPosition;
                puff.Active = true;
                fading.Restart();
                rising.Restart();
            });
    }

    private static void AddGames(Fair fair, Manager07 game)
    {
        var striker = Sideshows.Striker(fair.CloseUp("St07_Game_01"));
        (striker.On_Clear, striker.On_Faild) = (game.MiniGame01Clear, game.MiniGame01Faild);
        // Added with += after the assignment above, which would otherwise replace it. On a win
        // MiniGame01Clear runs first, and then the prize leaves the stall.
        striker.On_Clear += () => striker.Object["Prize_Captain"].Active = false;
        // The cast is needed because two method groups cannot be added as they stand. The
        // striker's own GameStart runs before the manager's StartMiniGame.
        striker.btn_start.OnClick((Action)striker.GameStart + game.StartMiniGame);

        var targets = Sideshows.Targets(fair.CloseUp("St07_Game_02"));
        (targets.wave_limit, targets.score_norma, targets.feint_range) = (8, 60, 24);
        (targets.move_min, targets.move_max, targets.wait_min, targets.wait_max) = (0.6f, 0.9f, 0.35f, 0.7f);
        (targets.On_Clear, targets.On_Faild) = (game.MiniGame02Clear, game.MiniGame02Faild);
        targets.Object["BtnStart"].OnClick((Action)targets.BtnStart + game.StartMiniGame);
    }
}
