namespace LanternFair.Game;

/// <summary>Switches a sprite between its looks: lamps, dials, digits.</summary>
public sealed class SpriteController : PictureController
{
    public required Sprite velq_sprite;
    public required IReadOnlyList<Picture> sprites;

    protected override Sprite Target => velq_sprite;

    protected override IReadOnlyList<Picture> Pictures => sprites;

    public string GetNowSprite() => ShownName;

    /// <summary>-1 when the picture shown is not one of the list.</summary>
    public int GetNowSpriteNum() => ShownNumber;
}
