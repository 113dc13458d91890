namespace LanternFair.Scenes;

/// <summary>The doorman's ticket buys an ice. The empty cup shows the way to the desk in the haunted house.</summary>
internal static class Stage04
{
    private static readonly string[] Flavours =
    [
        "item_ice_01",
        "item_ice_02",
        "item_ice_03",
        "item_ice_04",
        "item_ice_05",
    ];

    public static void Build()
    {
        var fair = new Fair("Stage04", ["item_ticket_01", .. Flavours, "item_ice_06", "item_map_04"]);
        var menu = fair.CloseUp("St04_Menu");
        SceneObject[] ices = [.. Flavours.Select((item, i) => fair.CloseUp(item)["Ice_" + i])];
        var game = fair.Run(
            "The Haunted House",
            Location.Square,
            new Manager04
            {
                st04_map = fair.Screens[Location.HauntedHouse]["St04_Map"],
                st04_ticket = fair.CloseUp("Sc05_Doorman")["St04_Ticket"],
                st04_ice_select = menu.Row("Choice_", ices.Length),
                st04_use_ticket = fair.CloseUp("Sc04_Store_01").All("St04_Ticket_Laid", "St04_Use_TIcket"),
                st04_ice_macron = Layer("Macaron"),
                st04_ice_cream = Layer("Cream"),
                st04_ice_vanila = Layer("Vanilla"),
                st04_mark = menu.All("St04_Mark_01", "St04_Mark_02"),
                sc05_shadow_01 = fair.ScreenManager.sc05_shadow.Get<AlphaTween>(),
            }
        );

        // The slot is this stage's own; the shared one would go on asking for a ticket.
        fair.CloseUp("Sc04_Store_01")["Sc04_Use_Tray"].SetPressable(false);
        game.st04_use_ticket[1].SetDrawn(false);
        game.st04_ice_select.SetDrawn(false);
        game.st04_ice_select.SetPressable(false);
        game.st04_ice_select.OnPress(game.SelectIce);
        ices.OnPress(game.EatIce);

        // Here the menu wakes when the slot has had its ticket.
        var ticketLaid = game.st04_use_ticket[0];
        SceneObject[] asleep =
        [
            menu["Menu_Asleep"],
            fair.CloseUp("Sc04_Store_01")["Menu_Asleep"],
            fair.Screens[Location.FoodCourt]["Menu_Asleep"],
        ];
        foreach (var dim in asleep)
            fair.Views.AddOpposite(dim, ticketLaid);
        fair.Views.Add(menu["Lamp_Glow"], ticketLaid);

        // The empty cup is the one whose ice has been eaten to the last layer.
        var cup = fair.CloseUp("item_ice_06");
        foreach (var (flavour, last) in game.st04_ice_vanila.Index())
            fair.Views.AddOpposite(cup["Cup_Band_" + flavour], last);
        fair.Hud.IconFollows("item_ice_06", () => Array.FindIndex(game.st04_ice_vanila, last => !last.Active));

        SceneObject[] Layer(string name) => [.. ices.Select(ice => ice[name])];
    }
}
