namespace LanternFair.Services;

/// <summary>Small chores on scene objects, colours, bodies, numbers, XML documents and lists.</summary>
public static partial class MyExtention
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>Switches the object's graphic and collider on.</summary>
    public static void Enable(this SceneObject obj) => obj.Switch(true);

    /// <summary>Switches the object's graphic and collider off; the object stays active.</summary>
    public static void Disable(this SceneObject obj) => obj.Switch(false);

    public static void Enable(this Collider? collider) => collider?.Enabled = true;

    public static void Disable(this Collider? collider) => collider?.Enabled = false;

    /// <summary>Undoes <see cref="Disable(Sprite)"/>.</summary>
    public static void Enable(this Sprite sprite) => sprite.Switch(true);

    /// <summary>Takes the sprite out of play: on the field it turns grey, as a widget it vanishes.</summary>
    public static void Disable(this Sprite sprite) => sprite.Switch(false);

    public static void CheckActive(this SceneObject? obj, bool active)
    {
        if (obj is { IsDestroyed: false })
            obj.Active = active;
    }

    public static void SetActive(this SceneObject obj, bool active) => obj.Active = active;

    /// <summary>Shows or hides the whole object that the component is on.</summary>
    public static void SetActive(this Component component, bool active) => component.Object.Active = active;

    public static void SetCollider(this Component component, bool isEnabled) =>
        component.Object.Find<Collider>()?.Enabled = isEnabled;

    public static void MyLineDrow(this SceneObject obj, Vector3 start, Vector3 end)
    {
        var line = obj.Find<Line>() ?? obj.Add<Line>();
        (line.Start, line.End) = (start - Vector3.UnitZ, end - Vector3.UnitZ);
    }

    /// <summary>Plays the animator's first state unless something is playing.</summary>
    public static void CheckPlay(this Animator? animation)
    {
        if (animation is { IsDestroyed: false, IsPlaying: false, FirstState: { } state })
            animation.Play(state);
    }

    public static Vector3 ScreenPos(this SceneObject obj, Camera camera) => camera.WorldToScreen(obj.Position);

    public static void SetScale(this Sprite sprite, float s, bool arg_transform) =>
        sprite.SetScale(new Vector3(s, s, 1), arg_transform);

    /// <param name="arg_transform">Scales the object, with its collider and children, rather than the picture alone.</param>
    public static void SetScale(this Sprite sprite, Vector3 scale, bool arg_transform)
    {
        if (arg_transform)
            sprite.Object.LocalScale = scale;
        else
            sprite.Scale = scale.Vec2();
    }

    public static void SetScale(this Flipbook flipbook, float s, bool arg_transform) =>
        flipbook.SetScale(new Vector3(s, s, 1), arg_transform);

    public static void SetScale(this Flipbook flipbook, Vector3 scale, bool arg_transform)
    {
        if (arg_transform)
            flipbook.Object.LocalScale = scale;
        else
            flipbook.Sprite.SetScale(scale, false);
    }

    internal static void Switch(this SceneObject obj, bool on)
    {
        obj.Find<Graphic>()?.Enabled = on;
        obj.Find<Collider>()?.Enabled = on;
    }

    private static void Switch(this Sprite sprite, bool on)
    {
        if (sprite.Object.Layer == Layer.Field)
            sprite.Color = on ? Color.White : Grey;
        else
            sprite.Enabled = on;
        sprite.SetCollider(on);
    }
}
