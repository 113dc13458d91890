/*
 * Wins the high striker, uses the captain on the boat's lock, collects three stamps on the card,
 * wins the target game and opens the last box for the map. Each call takes one step, and both
 * games are played to their end within theirs. A lost game throws instead of being tried again.
 */
namespace LanternFair.Playtest;

/// <summary>Stage 7.</summary>
internal sealed class MidwaySolver(Player player, Manager07 stage) : Solver(player)
{
    private const string Captain = "item_captain_01";
    private const string Card = "item_card_01";
    private const string Box = "item_box_02";

    // The high striker waits for its blow for ever.
    protected override string[] ForcedPresses => ["BtnAttack"];

    protected override void TakeNextStep()
    {
        if (!stage.game_clear_01)
        {
            At(Location.Midway, "St07_Game_01");
            Player.WinStriker();
        }
        else if (stage.st07_captain_hand[0].Active)
            Inside(Captain, "St07_Captain_Arm_01");
        else if (stage.st07_boat.Active)
            Use(Captain, Location.Dock, "St07_Chain_Lock");
        else if (stage.st07_stamp.Active)
        {
            // Things no longer active are left out, so a half-finished clearing can be resumed.
            // The names are gathered before At presses the first of them.
            var onTheCard = stage.st07_boat_obj.Where(thing => thing.Active).Select(thing => thing.Name);
            At(Location.Dock, ["Sc09_Boat", .. onTheCard, "St07_Card"]);
        }
        else if (!stage.st07_hint_stamp[0].Active)
            Use(Card, Location.FoodCourt, "Sc04_Stamp", "Sc04_Up_Stamp");
        else if (!stage.st07_hint_stamp[1].Active)
        {
            // Use does not fit here, because WalkHouse does the walking. The card is still
            // selected first, as Use would do, and the stamp is pressed once the walk has read its
            // line and gone back.
            Player.Select(Card);
            WalkHouse("LAAARR");
            Tap("Sc06_Up_Stamp");
        }
        else if (!stage.st07_hint_stamp[2].Active)
            Use(Card, Location.Gate, "St07_Stamp");
        else if (!stage.game_clear_02)
        {
            At(Location.Midway, "St07_Game_02");
            Player.WinTargets();
        }
        else if (stage.st07_input_obj.Active)
        {
            Inside(Box, "St07_Input");
            SetDials("132032");
        }
        else if (stage.st07_map.Active)
            Inside(Box, "St07_Box_Close", "St07_Map");
        else
            PlaceMap(7);
    }
}
