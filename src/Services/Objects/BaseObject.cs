namespace LanternFair.Services;

/// <summary>A component that remembers where it started, with short ways to place its object.</summary>
public class BaseObject : Component
{
    public SceneObject CacheGameObject
    {
        get => field ?? Object;
        set;
    }

    /// <summary>What the placement properties act on: a scene object is its own transform.</summary>
    public SceneObject CacheTransform
    {
        get => field ?? Object;
        set;
    }

    public Vector3 InitPosition { get; set; }

    public Vector3 InitLocalPosition { get; set; }

    public SceneObject? Parent
    {
        get => CacheTransform.Parent;
        set => CacheTransform.SetParent(value);
    }

    public bool Active => CacheGameObject.Active;

    public bool IsActive
    {
        get => CacheGameObject.Active;
        set => CacheGameObject.Active = value;
    }

    public Vector3 Position
    {
        get => CacheTransform.Position;
        set => CacheTransform.Position = value;
    }

    public Vector3 LocalPosition
    {
        get => CacheTransform.LocalPosition;
        set => CacheTransform.LocalPosition = value;
    }

    public Vector3 LocalScale
    {
        get => CacheTransform.LocalScale;
        set => CacheTransform.LocalScale = value;
    }

    public Quaternion LocalRotation
    {
        get => CacheTransform.LocalRotation;
        set => CacheTransform.LocalRotation = value;
    }

    public string Name
    {
        get => CacheGameObject.Name;
        set => CacheGameObject.Name = value;
    }

    public Vector3 ScreenPosition(Camera camera) => camera.WorldToScreen(Position);

    public virtual void SetTransForm(SceneObject? parent, Vector3 localpos) =>
        SetTransForm(parent, localpos, Vector3.One, Quaternion.Identity);

    public virtual void SetTransForm(SceneObject? parent, Vector3 localpos, Vector3 scale) =>
        SetTransForm(parent, localpos, scale, Quaternion.Identity);

    public virtual void SetTransForm(SceneObject? parent, Vector3 localpos, Quaternion rotation) =>
        SetTransForm(parent, localpos, Vector3.One, rotation);

    public virtual void SetTransForm(SceneObject? parent, Vector3 localpos, Vector3 scale, Quaternion rotation)
    {
        Parent = parent;
        LocalPosition = localpos;
        LocalScale = scale;
        LocalRotation = rotation;
    }

    protected override void OnCreate()
    {
        InitPosition = Position;
        InitLocalPosition = LocalPosition;
    }
}
