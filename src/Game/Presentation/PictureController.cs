namespace LanternFair.Game;

/// <summary>Shows one picture of a list on a sprite, by number or by name.</summary>
public abstract class PictureController : Component
{
    /// <summary>The pictures' names, in order.</summary>
    public List<string> name => [.. Pictures.Select(picture => picture.Name)];

    protected abstract Sprite Target { get; }

    protected abstract IReadOnlyList<Picture> Pictures { get; }

    protected string ShownName => Target.PictureName;

    protected int ShownNumber => name.IndexOf(ShownName);

    public void ChangeNum(int num) => Target.Picture = Pictures[num];

    public void Change(string picture_name)
    {
        if (name.IndexOf(picture_name) is >= 0 and var num)
            ChangeNum(num);
        else
            Log.Info("Error: " + picture_name + " is not.");
    }
}
