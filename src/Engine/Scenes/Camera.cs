namespace LanternFair.Engine;

/// <summary>Looks straight at its object's layer.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera of the playing field.</summary>
    public static Camera? Main => Of(Layer.Field);

    /// <summary>Half the height that is seen, in the layer's units.</summary>
    public required float OrthographicSize { get; set; }

    /// <summary>The part of the screen that is drawn to, each side from 0 to 1.</summary>
    public Box Viewport { get; set; } = Box.Between(Vector2.Zero, Vector2.One);

    public Color Background { get; set; } = Color.Black;

    /// <summary>Maps world points to screen points.</summary>
    public Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Object.Position.AsVector2())
        * Matrix3x2.CreateScale(Viewport.Size.Y * Screen.Height / (2 * OrthographicSize))
        * Matrix3x2.CreateTranslation(Viewport.Center * Screen.Size);

    /// <summary>The layer's newest enabled camera.</summary>
    public static Camera? Of(Layer layer)
    {
        var cameras = Run.State<List<Camera>>();
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].Object.Layer == layer)
                return cameras[i];
        }
        return null;
    }

    /// <summary>The screen point of a world point; its z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) =>
        new(Vector2.Transform(point.AsVector2(), View), point.Z - Object.Position.Z);

    /// <summary>The world point under a screen point, at the distance given by its z.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        Matrix3x2.Invert(View, out var inverse);
        return new Vector3(Vector2.Transform(point.AsVector2(), inverse), Object.Position.Z + point.Z);
    }

    public Vector3 ScreenToWorld(Vector2 point) => ScreenToWorld(new Vector3(point, 0));

    protected internal override void OnSwitchOn() => Run.State<List<Camera>>().Add(this);

    protected internal override void OnSwitchOff() => Run.State<List<Camera>>().Remove(this);
}
