namespace LanternFair.Scenes;

/// <summary>Turns an item slot's icon to the look that its item has now, when that can change while it is held.</summary>
internal sealed class IconLook(Func<string, bool> changes) : Component
{
    protected override void OnLateFrame()
    {
        var sprite = Object.Get<Sprite>();
        var item = sprite.PictureName;
        if (sprite.Enabled && changes(item) && sprite.Atlas?.Invoke(item) is { } now && now != sprite.Picture)
            sprite.PictureName = item;
    }
}
