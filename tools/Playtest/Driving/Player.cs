namespace LanternFair.Playtest;

/// <summary>Plays the game with the mouse. It reads the game's state to decide what to press, and changes none of it.</summary>
public sealed partial class Player(HeadlessApp app)
{
    private GameManager? controller;

    public HeadlessApp App => app;

    /// <summary>The controller of the scene; the title and the stage select have none.</summary>
    public GameManager? Controller =>
        controller is { Object.IsDestroyed: false } ? controller : controller = World.FindComponent<GameManager>();

    /// <summary>The controller of a scene that must have one.</summary>
    public GameManager Game => Controller ?? throw new PlaytestException("No stage is being played.");

    // Buttons that are in plain view still refuse while the bars fade or a key flashes.
    private bool ButtonsAreHeld =>
        Controller?.btn is { bottom_limiter: true } or { system_limiter: true } or { ToolbarsSuspended: true };

    /// <summary>Presses and releases at a screen point, whatever is there.</summary>
    public void Press(Vector2 point, int heldFrames = 1)
    {
        app.Run.Pointers.Press(point);
        app.Frames(heldFrames);
        app.Run.Pointers.Release(point);
        // The release takes a frame, and the button's guard against double presses another.
        app.Frames(2);
    }

    /// <summary>Presses the first of these that can be pressed right now; says whether there was one.</summary>
    public bool TryTap(params string[] names)
    {
        if (ButtonsAreHeld || Reach.PointOn(names) is not { } point)
            return false;
        Press(point);
        return true;
    }

    /// <summary>Waits until the object can be pressed, and presses it.</summary>
    public void Tap(string name, int times = 1)
    {
        for (var i = 0; i < times; i++)
            app.Until(() => TryTap(name), $"{name} cannot be pressed.");
    }

    /// <summary>Waits for text, and taps through it to its last line.</summary>
    public void Read()
    {
        app.Until(() => Controller?.ui.text.now_event is not null, "No text is shown.");
        TapUntil(() => Game.ui.tool.action.btn_back.Active, "The text does not end.", "BtnTap");
    }

    /// <summary>Presses the item's slot until the item is selected for use.</summary>
    public void Select(string item) =>
        TapUntil(() => Game.item.item_state == item + "_use", $"{item} cannot be selected.", SlotOf(item));

    /// <summary>Presses the item's slot until its close-up is open.</summary>
    public void View(string item) =>
        TapUntil(() => Game.up_screen.now_up == item, $"{item} cannot be viewed.", SlotOf(item));

    public bool Has(string item) => Controller?.item.box_state.Contains(item) == true;

    /// <summary>Keeps pressing the first of these that can be pressed, until the condition holds.</summary>
    public void TapUntil(Func<bool> condition, string failure, params string[] names) =>
        app.Until(() => condition() || (TryTap(names) && condition()), failure);

    private string SlotOf(string item)
    {
        app.Until(() => Has(item), $"{item} is not in the box.");
        return Game.item.item_box[Game.item.box_state.IndexOf(item)].Name;
    }
}
