/*
 * Picks the next step of stage 2 from which stage objects are active and what the player holds,
 * storing no progress in this class. The tests run in puzzle order and the first that holds wins,
 * so a half-played stage resumes where it stands. Moving a branch changes which step is tried
 * first.
 */
namespace LanternFair.Playtest;

/// <summary>Stage 2.</summary>
internal sealed class TheatreSolver(Player player, Manager02 stage) : Solver(player)
{
    protected override void TakeNextStep()
    {
        if (stage.st02_key.Active)
            At(Location.Carousel, "Sc02_Merry", "St02_Key");
        else if (stage.st02_keylock.Active)
            Use("item_key_01", Location.Gate, "Sc00_Trash", "St02_KeyLock");
        else if (stage.st02_glasses.Active)
            At(Location.Gate, "Sc00_Trash", "Sc00_Trash_Close", "St02_Glasses");
        else if (stage.st02_glass.Active)
            At(Location.Theatre, "Sc03_Doll_01", "St02_Glass");
        else if (Player.Has("item_glass_01"))
        {
            Player.View("item_glasses_01");
            Player.Select("item_glass_01");
            Tap("Up_Glasses_01");
        }
        else if (!stage.st02_up_cinema.Active)
            Use("item_glasses_02", Location.Theatre, "Sc03_Cinema", "Sc03_Up_Cinema");
        else if (!stage.up_screen.sc03_box_open.Active)
        {
            // Comes round again until the box is open; only then is the map looked for.
            At(Location.Theatre, "Sc03_Doll_03", "St02_Input");
            SetDials("12330");
        }
        else if (stage.st02_map.Active)
            At(Location.Theatre, "Sc03_Doll_03", "St02_Map");
        else
            PlaceMap(2);
    }
}
