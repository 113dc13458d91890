using LanternFair.Scenes;

namespace LanternFair.Tests;

/// <summary>
/// A small scene of one of each kind of graphic, well apart, in a run of its own: the pictures of
/// Fixtures/art/Booth.svg, a fill with rounded corners, one with a hole, a line, a burst of specks, a shade, and a
/// label among the widgets.
/// </summary>
public sealed class Booth : IDisposable
{
    private readonly TestApp app = new(host =>
        host with
        {
            AssetFolder = Path.Combine(AppContext.BaseDirectory, "Engine/Drawing/Fixtures"),
        }
    );

    public Booth()
    {
        var camera = new SceneObject("Camera") { LocalPosition = new(0, 0, -10) };
        Camera = camera.Add(new Camera { OrthographicSize = 5.68f, Background = Color.Rgb(0x401010) });
        Pictures = Art.Build("Booth", Layer.Field);

        var veil = new SceneObject("Veil") { LocalPosition = new(-1.6f, -3.12f, 0) };
        Veil = veil.Add(
            new Fill
            {
                Area = new Box(1.9f, 1.3f),
                Tint = Color.Rgb(0x808080),
                Material = new MaskMaterial { [MaskMaterial.Range] = 0.3f },
            }
        );
        Wire = new SceneObject("Wire").Add(
            new Line
            {
                Start = new(0.2f, -3.32f, 0),
                End = new(2.8f, -3.02f, 0),
                Width = 5.3f,
                Tint = Color.Rgb(0xa0ffa0),
            }
        );
        var sparks = new SceneObject("Sparks") { LocalPosition = new(1.6f, -4.42f, 0) };
        Sparks = sparks.Add(
            new ParticleEmitter
            {
                Colors = [Color.White, Color.Rgb(0xff8040)],
                Size = 16,
                Lifetime = 0.5f,
            }
        );
        Shade = new SceneObject("Shade") { LocalPosition = new(1.85f, 1.48f, 0) };
        Shade.Add(new Fill { Area = new Box(0.12f, 0.5f), Tint = Color.Rgb(0x101010) });

        // The last of the field, and so the first of what is laid over it once it is a widget.
        Stripe = new SceneObject("Stripe") { LocalPosition = new(1, -2.32f, 0) };
        StripeFill = Stripe.Add(
            new Fill
            {
                Area = new Box(1.713f, 0.337f),
                Tint = Color.Rgb(0xe0c040),
                CornerRadius = 0.05f,
            }
        );
        var sign = new SceneObject("Sign") { Layer = Layer.Widgets, LocalPosition = new(-160, -462, 0) };
        Sign = sign.Add(
            new Label
            {
                Text = "Open late",
                Area = new Box(260, 60),
                FontSize = 40,
                Tint = Color.Rgb(0xffe0a0),
            }
        );
    }

    public Camera Camera { get; }

    /// <summary>The drawing's objects: Lamp, Awning over it, Flag, Bulb and Candle, Dots, Haze, Canal, and Mouse behind Crate.</summary>
    public SceneObject Pictures { get; }

    public SceneObject this[string name] => Pictures[name];

    public Fill Veil { get; }
    public Line Wire { get; }
    public ParticleEmitter Sparks { get; }
    public SceneObject Shade { get; }
    public SceneObject Stripe { get; }
    public Fill StripeFill { get; }
    public Label Sign { get; }

    /// <summary>Steps the run by a frame, for the specks to move on and the pictures' motion to be noted.</summary>
    public void Frame() => app.Frames();

    public void Dispose() => app.Dispose();
}
