namespace LanternFair.Scenes;

/// <summary>What the drawing says about an object, for the code that goes on to wire it.</summary>
public sealed class Drawn : Component
{
    private readonly ArtNode node;

    public Drawn(ArtNode node)
    {
        this.node = node;
        Enabled = false;
    }

    public IReadOnlyList<Picture> Frames => node.Pictures;

    /// <summary>How far the object moves, in its layer's units.</summary>
    public Vector3 Travel =>
        node.Data("travel") is [var x, var y]
            ? new Vector3(x, -y, 0) / Object.Layer.PixelsPerUnit()
            : throw Missing("travel");

    /// <summary>How far the object turns. Drawings count clockwise, the engine anticlockwise.</summary>
    public Vector3 Turn => node.Data("turn") is [var degrees] ? new Vector3(0, 0, -degrees) : throw Missing("turn");

    private InvalidDataException Missing(string attribute) => new($"{Object} has no data-{attribute}.");
}
