namespace LanternFair.Services;

/// <summary>Keeps the objects made from each template, so that short-lived effects can be used again.</summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    public int 最大値 = 30;
    public int 期待値 = 20;
    public float interval = 60;

    private readonly Dictionary<Template, List<SceneObject>> pooledGameObjects = [];

    // A template is a recipe: where it puts its object is known only once one has been made.
    private readonly Dictionary<Template, (Vector3 Position, Quaternion Rotation)> homes = [];
    private readonly Dictionary<Layer, SceneObject> holders = [];

    public int MaxCount => 最大値;

    /// <summary>How many objects of each template a trimming pass keeps.</summary>
    public int PrepareCount => 期待値;

    /// <summary>An object standing where the template puts it.</summary>
    public static SceneObject GetGameObject(Template template) => Instance.Take(template, null);

    public static SceneObject GetGameObject(Template template, Vector3 position) =>
        GetGameObject(template, position, Quaternion.Identity);

    public static SceneObject GetGameObject(Template template, Vector3 position, Quaternion rotation) =>
        Instance._GetGameObject(template, position, rotation);

    public static void ReleaseGameObject(SceneObject go, bool poolparent) =>
        Instance._ReleaseGameObject(go, poolparent);

    public static void PoolCheck() => Instance.RemoveObjectCheck();

    public SceneObject _GetGameObject(Template template, Vector3 position, Quaternion rotation) =>
        Take(template, (position, rotation));

    public void _ReleaseGameObject(SceneObject go, bool poolparent)
    {
        go.Active = false;
        if (poolparent)
            Adopt(go);
    }

    /// <summary>Trims the pool now, and again after every <see cref="interval"/>.</summary>
    public void RemoveObjectCheck() => StartRoutine(KeepTrimming());

    /// <summary>Destroys switched-off objects, oldest first, until no template has more than <paramref name="max"/>.</summary>
    public void RemoveOnject(int max)
    {
        foreach (var objects in pooledGameObjects.Values)
        {
            objects.RemoveAll(obj => obj.IsDestroyed);
            foreach (var spare in objects.Where(obj => !obj.Active).Take(objects.Count - max).ToList())
            {
                objects.Remove(spare);
                spare.Destroy();
            }
        }
    }

    protected override void OnDestroy()
    {
        foreach (var holder in holders.Values)
            holder.Destroy();
    }

    private SceneObject Take(Template template, (Vector3 Position, Quaternion Rotation)? place)
    {
        if (!pooledGameObjects.TryGetValue(template, out var objects))
            pooledGameObjects[template] = objects = [];
        objects.RemoveAll(obj => obj.IsDestroyed);

        if (objects.Find(obj => !obj.IsShown) is { } free)
        {
            (free.Position, free.Rotation) = place ?? homes[template];
            free.Active = true;
            return free;
        }

        return World.Assemble(() =>
        {
            var made = template.Instantiate();
            homes[template] = (made.Position, made.LocalRotation);
            (made.Position, made.Rotation) = place ?? homes[template];
            Adopt(made);
            objects.Add(made);
            return made;
        });
    }

    private void Adopt(SceneObject obj) => obj.SetParent(obj.Layer == Object.Layer ? Object : HolderOn(obj.Layer));

    // A child shares its parent's layer, so a widget put under the pool's own object would land on the field.
    private SceneObject HolderOn(Layer layer)
    {
        if (holders.TryGetValue(layer, out var holder))
            return holder;
        holder = new SceneObject($"{Object.Name}.{layer}") { Layer = layer };
        World.Keep(holder);
        return holders[layer] = holder;
    }

    private IEnumerator<Wait> KeepTrimming()
    {
        while (true)
        {
            RemoveOnject(期待値);
            yield return Wait.Seconds(interval);
        }
    }
}
