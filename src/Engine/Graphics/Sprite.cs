namespace LanternFair.Engine;

/// <summary>Shows a picture.</summary>
public sealed class Sprite : Graphic
{
    private (Picture? Picture, string Name) fromAtlas;

    public Picture? Picture { get; set; }

    /// <summary>Finds the pictures that <see cref="PictureName"/> can choose from.</summary>
    public Func<string, Picture?>? Atlas { get; set; }

    /// <summary>The name of the picture shown. Setting it shows the atlas's picture of that name.</summary>
    public string PictureName
    {
        get =>
            Picture is null ? ""
            : Picture == fromAtlas.Picture ? fromAtlas.Name
            : Picture.Name;
        set
        {
            fromAtlas = (Picture = Atlas?.Invoke(value), value);
            if (Picture is null)
                Log.Warning($"{Object} has no sprite named \"{value}\".");
        }
    }

    /// <summary>Slides the picture round inside the object's clip box: 1 is the box's whole width or height.</summary>
    /// <remarks>It is the window on the picture that moves, so a growing x carries the picture to the left.</remarks>
    public Vector2 TextureOffset { get; set; }

    /// <summary>
    /// Stays upright about its object's origin however its ancestors turn it, as the soft glow round a swinging
    /// lantern, which looks the same either way and costs far less to draw upright.
    /// </summary>
    public bool IsUpright { get; set; }
}
