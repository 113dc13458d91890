using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>A pooled picture that is left behind somewhere and fades away.</summary>
public sealed class AfterImageUni2D : BaseObject
{
    public Sprite? sprite;

    public Sprite? AfterImage => sprite;

    /// <param name="pos">Local to the parent; a world position when there is none.</param>
    public void StartUp(Vector3 pos, float interval, SceneObject? parent = null)
    {
        if (sprite is null)
            return;
        if (parent is null)
            Position = pos;
        else
        {
            if (Parent != parent)
                Parent = parent;
            (LocalPosition, LocalScale) = (pos, Vector3.One);
        }
        sprite.Enabled = true;
        StartRoutine(FadeAway(sprite, interval));
    }

    // A hidden parent ends the fade, and the picture must not be standing there when the parent comes back.
    protected override void OnSwitchOff()
    {
        if (!Object.IsShown)
            IsActive = false;
    }

    private IEnumerator<Wait> FadeAway(Sprite picture, float interval)
    {
        yield return StartRoutine(Gradually.Over(interval, t => picture.SetColor(1 - t)));
        ObjectPool.ReleaseGameObject(Object, false);
    }
}
