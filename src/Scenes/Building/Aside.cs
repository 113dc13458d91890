namespace LanternFair.Scenes;

/// <summary>Answers a press with the script that bears the object's name, if the game itself has nothing to say.</summary>
internal sealed class Aside(GameManager game) : Component
{
    private bool pressed;

    protected override void OnPointer(PointerEvent what) => pressed |= what == PointerEvent.Down;

    protected override void OnLateFrame()
    {
        if (!pressed)
            return;
        pressed = false;
        // The blocker is up whenever the press has started a line or an event.
        if (game.up_screen.blocker.Active)
            return;
        if (game.up_screen.now_up == "")
            game.Say(Object.Name, 0);
        else
            game.TextShow(Object.Name, 0);
    }
}
