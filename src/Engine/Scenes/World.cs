namespace LanternFair.Engine;

/// <summary>The loaded scenes and the objects kept across them.</summary>
public static class World
{
    private static State Own => Run.State<State>();

    public static Scene ActiveScene => Own.Active;

    /// <summary>Every object without a parent, oldest first.</summary>
    public static IReadOnlyList<SceneObject> Roots => Own.Roots;

    /// <summary>In the order in which they were loaded.</summary>
    public static IReadOnlyList<Scene> LoadedScenes => Own.Scenes;

    /// <summary>The game time since the active scene was loaded in its place, or since the run began.</summary>
    public static double SinceLoad => Time.Now - Own.LoadedAt;

    /// <summary>A load has been asked for and is not done yet.</summary>
    public static bool IsLoading => Own.Loads.Count > 0;

    internal static bool IsAssembling => Own.Assembling > 0;

    /// <summary>Raised after a loaded scene's components are created, before their first frame.</summary>
    public static event Action<Scene, LoadMode>? SceneLoaded
    {
        add => Own.Loaded += value;
        remove => Own.Loaded -= value;
    }

    /// <summary>Loads the scene at the end of the frame.</summary>
    public static void Load(string name, LoadMode mode = LoadMode.Single) => Own.Loads.Enqueue((name, mode));

    /// <summary>Destroys a scene's objects at the end of the frame. The last scene cannot be unloaded.</summary>
    public static void Unload(Scene scene)
    {
        var state = Own;
        if (state.Scenes.Count < 2 || !state.Scenes.Remove(scene))
        {
            Log.Warning($"The scene \"{scene.Name}\" cannot be unloaded.");
            return;
        }
        if (state.Active == scene)
            state.Active = state.Scenes[0];
        foreach (var root in RootsOf(scene))
            root.Destroy();
    }

    public static List<SceneObject> RootsOf(Scene scene) => Own.Roots.FindAll(root => root.Scene == scene);

    /// <summary>Lets an object without a parent outlive scene loads.</summary>
    public static void Keep(SceneObject root) => root.Scene = Own.Kept;

    /// <summary>Every object, parents before their children.</summary>
    public static IEnumerable<SceneObject> All() => Own.Roots.SelectMany(root => root.SelfAndDescendants());

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => All().FirstOrDefault(obj => obj.IsShown && obj.Name == name);

    /// <summary>The first component of that type on an active object.</summary>
    public static T? FindComponent<T>()
        where T : class =>
        All().Where(obj => obj.IsShown).Select(obj => obj.Find<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Builds objects whose components are created only when the whole build is done.</summary>
    public static T Assemble<T>(Func<T> build)
    {
        var state = Own;
        state.Assembling++;
        try
        {
            return build();
        }
        finally
        {
            if (--state.Assembling == 0)
            {
                foreach (var root in state.Roots.ToArray())
                    root.Refresh();
            }
        }
    }

    internal static Scene SceneForNewObjects => Own.Building ?? Own.Active;

    internal static void AddRoot(SceneObject root) => Own.Roots.Add(root);

    internal static void RemoveRoot(SceneObject root) => Own.Roots.Remove(root);

    internal static void DestroyLater(Action destroy) => Own.Doomed.Enqueue(destroy);

    internal static void EndFrame()
    {
        var state = Own;
        while (state.Doomed.TryDequeue(out var destroy))
            destroy();
        for (var left = state.Loads.Count; left > 0; left--)
            Run.Guard(state.Loads.Dequeue(), static load => LoadNow(load.Name, load.Mode));
    }

    internal static void DestroyAll()
    {
        foreach (var root in Own.Roots.ToArray())
            root.DestroyNow();
    }

    private static void LoadNow(string name, LoadMode mode)
    {
        if (Run.Current.Host.Content.FindScene(name) is not { } build)
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }

        var state = Own;
        var scene = new Scene(name);
        if (mode == LoadMode.Single)
        {
            foreach (var root in state.Roots.Where(root => root.Scene != state.Kept).ToArray())
                root.DestroyNow();
            state.Scenes.Clear();
            state.Active = scene;
            state.LoadedAt = Time.Now;
        }

        state.Scenes.Add(scene);
        state.Building = scene;
        try
        {
            Assemble(() =>
            {
                build();
                return scene;
            });
        }
        finally
        {
            state.Building = null;
        }
        state.Loaded?.Invoke(scene, mode);
    }

    private sealed class State
    {
        public readonly Scene Kept = new("Kept");
        public readonly List<Scene> Scenes = [];
        public readonly List<SceneObject> Roots = [];
        public readonly Queue<(string Name, LoadMode Mode)> Loads = new();
        public readonly Queue<Action> Doomed = new();
        public Scene Active = new("");
        public Scene? Building;
        public int Assembling;
        public double LoadedAt;
        public Action<Scene, LoadMode>? Loaded;
    }
}
