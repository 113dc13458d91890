/*
 * Finds the parts of the shared places by name, sets which of them show at the fair's stage, and
 * fills the two managers with them. The constructor of Fair calls WireScreens and then
 * WireCloseUps, after all screens and close-ups are built, because a close-up that is missing
 * throws. Connect comes last, from Fair.Run, since it needs both the finished ScreenManager and a
 * controller.
 */
namespace LanternFair.Scenes;

/// <summary>What the scene engine needs to know of the places that every stage shares.</summary>
internal static class Places
{
    private const float CoverLiftSeconds = 3.2f;

    /// <summary>
    /// Runs inside the constructor of Fair, before either manager is assigned, so nothing called
    /// from here may read them from the fair.
    /// </summary>
    public static ScreenManager WireScreens(Fair fair, SceneObject blocker)
    {
        var on = fair.Screens;
        var (plaza, house) = (on[Location.Plaza], on[Location.HauntedHouse]);
        var wheel = StarWheel.Wire(fair);
        var foodCourtCover = on[Location.FoodCourt]["Sc04_Shadow_01"];
        // Stage 7 frees the boat, and its chain stays off.
        on[Location.Dock]["Sc09_Chain_Lock"].Active = fair.IsBefore(7);
        // Linked by hand, because LinkDistantViews seeks the near partner only among the close-ups
        // and this one is on a screen.
        fair.Views.Add(on[Location.Carousel]["Sc04_Shadow_01"], foodCourtCover);
        fair.Views.AddOpposite(house["Sc06_Bag_Cut"], house["Sc06_String_Far"]);
        return new ScreenManager
        {
            screen_set = on,
            blocker = blocker,
            sc01_shadow = Covers(
                plaza.All(
                    "Sc02_Shadow_01",
                    "Sc08_Shadow_01",
                    "Sc05_Shadow_01",
                    "Sc01_Shadow_Wheel",
                    "Sc01_Shadow_Coaster"
                )
            ),
            sc02_shadow = Covers(on[Location.Carousel]["Sc02_Shadow_01"])[0],
            sc04_shadow = Covers(foodCourtCover)[0],
            sc05_shadow = Covers(on[Location.Square]["Sc05_Shadow_01"])[0],
            sc06_horrorMove = HauntedHouse.Wire(house),
            sc06_btnmove = house.All("Sc06_BtnLeft", "Sc06_BtnCenter", "Sc06_BtnRight"),
            sc06_string = house["Sc06_String_Far"],
            sc07_safe = on[Location.Coaster].Looks("Sc07_Safe"),
            sc08_shadow = Covers(on[Location.Midway].All("Sc08_Shadow_01", "Sc08_Shadow_02")),
            sc10_move = River.Wire(on[Location.River]),
            sc11_wheel_01 = wheel.Still,
            sc11_wheel_02 = wheel.Turning,
            sc11_neon_01 = wheel.Bulbs,
            sc11_neon_02 = wheel.Glow,
        };
    }

    /// <summary>
    /// IsBefore, which decides most of what shows here, is true in the intro and in the stages
    /// below its number. IsBefore(8) holds in stage 5, so the booth's padlock hangs there, but not
    /// in stage 8, the test stage or the ending.
    /// </summary>
    public static UpscreenManager WireCloseUps(Fair fair, SceneObject blocker, SceneObject limiter)
    {
        var (board, safe) = (fair.CloseUp("Sc01_Maps"), fair.CloseUp("Sc07_Safe"));
        var ushersBox = fair.CloseUp("Sc03_Doll_03")["Sc03_Box_Open"];
        // Compares with the one stage instead of using IsBefore, so the open box shows in every
        // other scene, the intro and the ending included.
        ushersBox.Active = fair.Stage != 2;
        // Stages 2 and 8 hang padlocks of their own, which open.
        fair.CloseUp("Sc00_Trash")["Bin_Padlock"].Active = fair.IsBefore(2);
        fair.CloseUp("Sc00_Booth")["Booth_Padlock"].Active = fair.IsBefore(8);
        // The theatre's plaque is sooted from the start, and stage 3 wipes it.
        fair.CloseUp("Sc03_Mark")["Sc03_Soot"].Active = fair.IsBefore(3);
        // Stage 3 leaves the torch under the middle seat.
        fair.CloseUp("Sc03_Seat")["Seat_Torch"].Active = !fair.IsBefore(4);
        // The kiosk's menu board sleeps until stage 4 wakes it.
        fair.CloseUp("Sc04_Store_01")["Menu_Asleep"].Active = fair.IsBefore(4);
        // The food court's screen shows the same board as the kiosk's close-up, so both must
        // change under the same condition.
        fair.Screens[Location.FoodCourt]["Menu_Asleep"].Active = fair.IsBefore(4);
        Silence(fair, board, safe, ushersBox);
        // Filling this in does more than look things up: Carousel.Wire also starts the bobbing
        // and, outside stage 1, the turning and the lever's look.
        return new UpscreenManager
        {
            blocker = blocker,
            limiter = limiter,
            sc00_window_open = fair.CloseUp("Sc00_Booth").Looks("Sc00_Window"),
            sc00_trashbox_open = fair.CloseUp("Sc00_Trash").Looks("Sc00_Trash"),
            sc01_map = board.Row("Sc01_Map_", 8),
            sc01_map_base = board["Sc01_Up_Maps"],
            sc03_box_open = ushersBox,
            sc03_paul = Carousel.Wire(fair),
            sc04_window_open = fair.CloseUp("Sc04_Store_01").Looks("Sc04_Window"),
            sc06_string = fair.CloseUp("Sc06_Bag_Close")["Sc06_String"],
            sc07_locker_open = fair.CloseUp("Sc07_Locker").Looks("Sc07_Locker"),
            sc07_safe = safe.Looks("Sc07_Safe"),
            sc07_ticket = safe["Sc07_Ticket"],
            sc07_mark = safe["Sc07_Mark"],
            sc07_handle_dummy = fair.Screens[Location.Coaster].All("Handle_Up", "Handle_Down"),
            sc07_handle = safe.All("Sc07_Handle_Up", "Sc07_Handle_Donw", "Sc07_Handle_No"),
            sc09_box_open = fair.CloseUp("Sc09_Box").Looks("Sc09_Box"),
            sc11_gondola = fair.CloseUp("Sc11_Gondola")["Sc11_View"].Travels(12).Eased(Easing.Linear),
        };
    }

    /// <summary>Binds what in the shared places calls the controller directly.</summary>
    public static void Connect(Fair fair, GameManager game)
    {
        // Only the first of the river's movements reports its end to the controller.
        fair.ScreenManager.sc10_move[0].Finished += game.Sc10_Return;
        // The signpost is bound here and not in WireScreens because its press needs the
        // controller, which does not exist while the fair is being built.
        fair.Screens[Location.Carousel]["Sc02_Signpost"]
            .OnClick(() =>
            {
                Sounds.Play("step");
                game.LocationMove("right");
            });
    }

    // Things of the shared places that take a press in every scene, though only some stages answer it.
    private static void Silence(Fair fair, SceneObject board, SceneObject safe, SceneObject ushersBox)
    {
        // The box is silenced in every scene, the others only where no stage answers them. In
        // stage 1 the board and the lever keep their answer while the safe's handle is silenced;
        // in stage 6 the board and the handle keep theirs and the lever is silenced.
        ushersBox.Silent();
        if (!fair.FillsTheBoard)
            board["Sc01_Up_Maps"].Silent();
        if (fair.Stage != 1)
            fair.CloseUp("Sc02_Door")["Sc02_Lever_Off"].Silent();
        if (fair.Stage != 6)
            safe["Sc07_Handle_Donw"].Silent();
    }

    /// <summary>
    /// Gives each cover the same slow fade and returns the covers themselves, not the fades. Taking
    /// an array lets a caller pass a whole set, or pass one cover and take element 0 back.
    /// </summary>
    private static SceneObject[] Covers(params SceneObject[] covers)
    {
        foreach (var cover in covers)
            cover.FadesOut(CoverLiftSeconds);
        return covers;
    }
}
