namespace LanternFair.Engine;

/// <summary>How an object comes out on the screen, with all its ancestors taken into account.</summary>
/// <param name="ToScreen">Maps the object's local points to screen points.</param>
/// <param name="Clip">The part of the screen in which it shows.</param>
public readonly record struct Placement(Layer Layer, Matrix3x2 ToScreen, Box Clip, float Opacity, int Depth, float Z)
{
    /// <summary>What an object without a parent is placed in.</summary>
    public static Placement Of(Layer layer)
    {
        var viewport = Camera.Of(layer)?.Viewport.Transform(Matrix3x2.CreateScale(Screen.Size));
        return new Placement(layer, Screen.View(layer), viewport ?? Box.Between(Vector2.Zero, Screen.Size), 1, 0, 0);
    }

    public static Placement Of(SceneObject obj) => (obj.Parent is { } parent ? Of(parent) : Of(obj.Layer)).Enter(obj);

    /// <summary>The placement of a child of what is placed here.</summary>
    public Placement Enter(SceneObject child)
    {
        var toScreen = child.ToParent * ToScreen;
        return new Placement(
            Layer,
            toScreen,
            child.Clip is { } clip ? Clip.Intersect(clip.Transform(toScreen)) : Clip,
            Opacity * child.Opacity,
            Depth + child.Depth,
            Z + child.LocalPosition.Z
        );
    }

    /// <summary>Positive when this is in front of the other; at zero the later in the tree is.</summary>
    public int CompareNearness(in Placement other) =>
        Layer != other.Layer ? (int)Layer - (int)other.Layer
        : Depth != other.Depth ? Depth.CompareTo(other.Depth)
        : other.Z.CompareTo(Z);
}
