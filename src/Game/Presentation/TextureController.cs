namespace LanternFair.Game;

/// <summary>Switches the texture of a surface.</summary>
public sealed class TextureController : PictureController
{
    public required Sprite velq_material;
    public required IReadOnlyList<Picture> textures;

    protected override Sprite Target => velq_material;

    protected override IReadOnlyList<Picture> Pictures => textures;

    public string GetNowTexture() => ShownName;

    /// <summary>-1 when the texture shown is not one of the list.</summary>
    public int GetNowTextureNum() => ShownNumber;
}
