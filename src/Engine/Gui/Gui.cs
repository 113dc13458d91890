using RectangleF = System.Drawing.RectangleF;

namespace LanternFair.Engine;

/// <summary>
/// Draws over everything else, for one frame: what is not asked for again in the next
/// <see cref="Component.OnGuiPass"/> is gone. Places are design pixels from the top left.
/// </summary>
public sealed class Gui
{
    private static readonly Color BoxColor = Color.Rgb(0x14161c) with { A = 0.85f };
    private static readonly Color ButtonColor = Color.Rgb(0x4a5060);

    // The n-th thing asked for in a frame is shown by the n-th element, so a press finds its button again.
    private readonly List<GuiElement> elements = [];
    private int used;

    public void Fill(RectangleF area, Color color) => Next().Show(area, color);

    public void Box(RectangleF area, string title) =>
        Next().Show(area, BoxColor, takesPresses: true).Write(title, Alignment.Center, Alignment.Start);

    public void Label(RectangleF area, string text) =>
        Next().Show(area, default).Write(text, Alignment.Start, Alignment.Center);

    /// <summary>Says whether the button was clicked in this frame.</summary>
    public bool Button(RectangleF area, string text)
    {
        var button = Next().Show(area, ButtonColor, takesPresses: true);
        button.Write(text, Alignment.Center, Alignment.Center);
        return button.WasClicked;
    }

    internal static void Step()
    {
        var gui = Run.State<Gui>();
        gui.used = 0;
        Run.Current.Components.Step(FrameCallback.Gui, static component => component.OnGuiPass(Run.State<Gui>()));
        for (var i = gui.used; i < gui.elements.Count; i++)
            gui.elements[i].Object.Active = false;
    }

    private GuiElement Next()
    {
        if (used == elements.Count)
            elements.Add(GuiElement.Create());
        return elements[used++];
    }
}
