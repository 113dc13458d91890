/*
 * Create builds a root that carries the collider, with the background and the text as two
 * children. An element is used again from frame to frame: Show places it, wakes it and hides its
 * text, so Write has to come after Show. A click is remembered by its frame number, which lets
 * WasClicked lapse by itself when the frame changes.
 */
using RectangleF = System.Drawing.RectangleF;

namespace LanternFair.Engine;

/// <summary>The scene object behind one thing that <see cref="Gui"/> draws.</summary>
internal sealed class GuiElement(Fill back, Label text, Collider collider) : Component
{
    private const int Frontmost = 1_000_000;
    private const int FontSize = 14;

    private long clickedIn = -1;

    public bool WasClicked => clickedIn == Time.Frame;

    public static GuiElement Create()
    {
        var root = new SceneObject(nameof(Gui)) { Layer = Layer.Overlay, Depth = Frontmost };
        World.Keep(root);
        // Setting a graphic's Color sets its object's opacity, which children share; as a sibling,
        // the text stays visible over a clear background.
        var back = new SceneObject("Back", root).Add(new Fill { Area = default });
        var text = new SceneObject("Text", root).Add(
            new Label
            {
                Area = default,
                FontSize = FontSize,
                HasMarkup = false,
            }
        );
        return root.Add(new GuiElement(back, text, root.Add(new Collider { Area = default })));
    }

    public GuiElement Show(RectangleF area, Color color, bool takesPresses = false)
    {
        // Turns a top-left origin with y down into a centre origin with y up: on a screen 600
        // high, an area at Y 0 and 40 high gets its middle at 580, then 280.
        var middle = new Vector2(area.X + area.Width / 2, Screen.Height - area.Y - area.Height / 2);
        Object.LocalPosition = new Vector3(middle - Screen.Size / 2, 0);
        Object.Active = true;
        back.Area = text.Area = collider.Area = new Box(area.Width, area.Height);
        (back.Color, text.Enabled, collider.TakesPresses) = (color, false, takesPresses);
        return this;
    }

    public void Write(string words, Alignment horizontal, Alignment vertical) =>
        (text.Enabled, text.Text, text.Horizontal, text.Vertical) = (true, words, horizontal, vertical);

    protected internal override void OnPointer(PointerEvent what)
    {
        if (what == PointerEvent.Click)
            clickedIn = Time.Frame;
    }
}
