namespace LanternFair.Playtest;

// The moves that the stages' solutions are made of.
public abstract partial class Solver
{
    /// <summary>Walks to a screen and presses these things in turn.</summary>
    protected void At(int location, params string[] names)
    {
        while (Game.screen.now_screen is var here && here != location)
        {
            Player.Tap(Routes.NextPress(here, location));
            Player.App.Until(() => Game.screen.now_screen != here, $"The way from screen {here} leads nowhere.");
        }
        Tap(names);
    }

    /// <summary>Opens an item's close-up and presses these things in turn.</summary>
    protected void Inside(string item, params string[] names)
    {
        Player.View(item);
        Tap(names);
    }

    /// <summary>Selects an item, walks to a screen and presses these things in turn.</summary>
    protected void Use(string item, int location, params string[] names)
    {
        Player.Select(item);
        At(location, names);
    }

    protected void Tap(params string[] names)
    {
        foreach (var name in names)
            Player.Tap(name);
    }

    protected void PlaceMap(int piece) => Use($"item_map_0{piece}", Location.Plaza, "Sc01_Maps", "Sc01_Up_Maps");

    /// <summary>Steps each dial of the open lock, from wherever it stands, to its digit of the code.</summary>
    protected void SetDials(string code)
    {
        var dials = World.FindComponent<ToggleEntry>() ?? throw new PlaytestException("This stage has no dials.");
        foreach (var (dial, digit) in code.Index())
            Player.Tap($"Dial_{dial}", (digit - '0' - dials.input_num[dial] + dials.input_max) % dials.input_max);
    }

    protected void TypeCode(string code) => Tap([.. code.Select(digit => $"Key_{digit}")]);

    /// <summary>Walks a path of L, A (ahead) and R through the haunted house, and dismisses the line at its end.</summary>
    protected void WalkHouse(string path)
    {
        At(Location.HauntedHouse, [.. path.Select(WalkingButton)]);
        Player.Read();
        Tap("BtnBack");
    }

    private static string WalkingButton(char step) =>
        step switch
        {
            'L' => "Sc06_BtnLeft",
            'R' => "Sc06_BtnRight",
            _ => "Sc06_BtnCenter",
        };
}
