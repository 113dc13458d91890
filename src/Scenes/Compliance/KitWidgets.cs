/*
 * Builds the kit's widgets as code, mostly through extension methods that make a named child,
 * paint it, add the components it needs and return the handle a caller goes on with: a label,
 * button, field or object. Write makes the text for the other widgets, and PushButton and Field
 * share one control size. Shade and Modal both lay a collider over the whole screen, but only
 * Shade hangs under a parent and paints a veil. WaitingLayer builds on Shade and adds a ring of
 * dots that the Spinner component turns.
 */
using LanternFair.Compliance;

namespace LanternFair.Scenes;

/// <summary>The plain pieces that the compliance kit's views are made of. They look official, not like the fair.</summary>
internal static class KitWidgets
{
    /// <summary>
    /// A row centred on a card leaves (576 - 504) / 2 = 36 free on each side.
    /// </summary>
    public const float CardWidth = 576;
    public const float RowWidth = 504;

    private const float ControlHeight = 72;
    private const float ControlRadius = 12;

    public static readonly Color Ink = Color.Rgb(0x1f2430);
    public static readonly Color Muted = Color.Rgb(0x646c7c);
    public static readonly Color Accent = Color.Rgb(0x2563d9);
    public static readonly Color Pale = Color.Rgb(0xeef1f6);

    /// <summary>Text that is centred on its object from top to bottom, however many rows it takes.</summary>
    public static Label Write(
        this SceneObject obj,
        string text,
        int size,
        Color color,
        Alignment horizontal = Alignment.Center,
        float width = RowWidth
    ) =>
        obj.Add(
            new Label
            {
                Text = text,
                FontSize = size,
                LineSpacing = size / 2,
                Tint = color,
                Area = new Box(width, size),
                Horizontal = horizontal,
                Vertical = Alignment.Center,
            }
        );

    /// <summary>Darkens the whole screen and takes every press.</summary>
    public static SceneObject Shade(this SceneObject parent, string name, float opacity)
    {
        var shade = parent.Child(name);
        shade.Add(new Collider { Area = Layer.Overlay.WholeScreen() });
        // The opacity goes on a child and not on the shade, so what a caller hangs beside the
        // veil, such as the plate and the spinner of WaitingLayer, keeps its own.
        var veil = shade.Child("Veil");
        veil.Paint(Color.Black, Screen.Width, Screen.Height);
        veil.Opacity = opacity;
        return shade;
    }

    /// <summary>The root of a dialog. It covers the screen, so that nothing behind the dialog can be pressed.</summary>
    public static SceneObject Modal(string name)
    {
        var root = new SceneObject(name);
        // Input starts switched off, and nothing in this class switches it on.
        root.Add(new WidgetGroup { TakesInput = false });
        root.Add(new Collider { Area = Layer.Overlay.WholeScreen() });
        return root;
    }

    public static SceneObject Card(this SceneObject parent)
    {
        var card = parent.Child("Card");
        // The height is given as 0 because it depends on the children, and is left to the layout
        // added next.
        card.Paint(Color.White, CardWidth, 0, 24);
        card.Add(new CardLayout { Padding = 40, Gap = 22 });
        return card;
    }

    /// <summary>Makes the object a dark slip that hangs from its place and grows with the label that is returned.</summary>
    public static Label Slip(this SceneObject obj)
    {
        // 504 + 48 = 552 leaves 24 on each side of the label, which Write makes one row wide.
        obj.Paint(Ink, RowWidth + 48, 0, 16);
        obj.Add(new CardLayout { Padding = 22, HangsDown = true });
        return obj.Child("Text").Write("", 22, Color.White);
    }

    public static Label Heading(this SceneObject parent, string text = "")
    {
        var label = parent.Child("tv_title").Write(text, 32, Ink, width: 360);
        label.Bold = true;
        return label;
    }

    public static Button PushButton(this SceneObject parent, string name, string text, bool primary)
    {
        var obj = parent.Child(name);
        // The collider takes the area of the painted shape, so the part that can be pressed is the
        // part that is seen.
        obj.Add(
            new Collider { Area = obj.Paint(primary ? Accent : Pale, RowWidth, ControlHeight, ControlRadius).Area }
        );
        obj.Add(new UIMarker { m_Labeltext = obj.Write(text, 28, primary ? Color.White : Ink) });
        return obj.Add(new Button { PressedScale = 0.97f });
    }

    /// <summary>A button that is only its words.</summary>
    public static Button Link(this SceneObject parent, string name, string text, float width)
    {
        var obj = parent.Child(name);
        obj.Write(text, 24, Accent, width: width);
        // Nothing is painted here to take an area from, so the press area is set by hand, at 60
        // well over the 24 of the text.
        obj.Add(new Collider { Area = new Box(width, 60) });
        return obj.Add(new Button());
    }

    public static InputField Field(this SceneObject parent, string name, string caption, string placeholder)
    {
        const float TextWidth = 372;
        const float LongestLine = 8192;

        var obj = parent.Child(name);
        obj.Add(new Collider { Area = obj.Paint(Pale, RowWidth, ControlHeight, ControlRadius).Area });
        var highlight = obj.Child("Highlight");
        // White over the accent colour, 4 smaller each way, leaves a frame 2 wide. The radius
        // shrinks by the same 2, to 10, so that the frame stays even round the corners.
        highlight.Paint(Accent, RowWidth, ControlHeight, ControlRadius);
        highlight.Paint(Color.White, RowWidth - 4, ControlHeight - 4, ControlRadius - 2);
        obj.Child("Caption").Write(caption, 24, Ink, Alignment.Start, RowWidth - 40);

        // The centre lies at (504 - 372) / 2 - 16 = 50, so the window runs from -136 to 236. That
        // leaves the caption its place on the left and 16 free before the right edge at 252.
        var window = obj.Child("Window").At((RowWidth - TextWidth) / 2 - 16, 0);
        window.Clip = new Box(TextWidth, ControlHeight);
        var hint = window.Child("Placeholder").Write(placeholder, 24, Muted, Alignment.Start, TextWidth - 12);
        var line = window.Child("Line").Write("", 26, Ink, Alignment.Start);
        // Replaces the row-wide area from Write by one that starts at the line's origin and is far
        // wider than the window, so a long entry is clipped there instead of breaking into rows.
        line.Area = Box.Between(new Vector2(0, -20), new Vector2(LongestLine, 20));
        // What a player types must show as typed, even where it looks like markup.
        line.HasMarkup = false;
        return obj.Add(
            new InputField
            {
                Line = line,
                Caret = line.Object.Child("Caret").Paint(Accent, 2, 34).Object,
                Underline = line.Object.Child("Underline").At(0, -18).Paint(Ink, 0, 2),
                Placeholder = hint.Object,
                Highlight = highlight,
            }
        );
    }

    /// <summary>A spinner over the whole screen, hidden until there is something to wait for.</summary>
    public static SceneObject WaitingLayer(this SceneObject parent, string name)
    {
        var layer = parent.Shade(name, 0.35f).Hidden();
        layer.Child("Plate").Paint(Ink, 176, 176, 24);
        layer.Child("Text").At(0, -52).Write("请稍候", 22, Color.White);
        var wheel = layer.Child("Spinner").At(0, 18);
        wheel.Add<Spinner>();
        for (var i = 0; i < Spinner.Steps; i++)
        {
            // Twelve dots stand 30 degrees apart, the same angle as one step of the Spinner, so
            // each step puts every dot where its neighbour was. Dot 0 is at (34, 0) with opacity
            // 1, dot 3 at (0, 34) with 0.75, and dot 11 is down to 1/12. They fade against the
            // turning, so the brightest leads.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Spinner.Steps);
            var dot = wheel.Child("Dot").At(34 * cos, 34 * sin);
            dot.Paint(Color.White, 10, 10, 5);
            dot.Opacity = 1 - (float)i / Spinner.Steps;
        }
        return layer;
    }
}
