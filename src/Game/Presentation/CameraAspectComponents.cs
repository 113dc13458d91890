/*
 * Fits the camera on creation by comparing height over width of screen and design, then removes
 * itself, so later size changes are not followed.
 */
namespace LanternFair.Game;

/// <summary>Narrows its camera's viewport to the design's shape, once.</summary>
public sealed class CameraAspectComponents : Component
{
    public float _sizeH = 1136;
    public float _sizeW = 640;

    public void Fit(Vector2 screenSize)
    {
        var design = _sizeH / _sizeW;
        var actual = screenSize.Y / screenSize.X;
        if (design == actual)
            return;

        // A 640 by 1420 screen is taller than 1.775, so the height becomes 0.8 and the view runs
        // from 0.1 to 0.9.
        var size = design > actual ? new Vector2(actual / design, 1) : new Vector2(1, design / actual);
        var corner = Round((Vector2.One - size) / 2);
        Object.Get<Camera>().Viewport = Box.Between(corner, corner + Round(size));
    }

    protected override void OnCreate()
    {
        Fit(Screen.Size);
        Destroy();
    }

    private static Vector2 Round(Vector2 value) => new(MathF.Round(value.X, 2), MathF.Round(value.Y, 2));
}
