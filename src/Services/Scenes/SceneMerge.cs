using System.Globalization;

namespace LanternFair.Services;

/// <summary>Loads a list of scenes into the running one, finds them again by name, and names the next stage.</summary>
public sealed class SceneMerge : Singleton<SceneMerge>
{
    private const string Stage = "Stage";
    private const string FirstStage = "Stage01";

    public SceneData scenedata = new();
    public List<string> loadscenes = [];
    public List<string> editorscenes = [];

    private readonly Dictionary<string, Scene> scenes = [];

    /// <summary>There is nothing to prepare: the instance is made on first use.</summary>
    public static void SceneInit() { }

    public static string GetActiveSceneName() => World.ActiveScene.Name;

    /// <summary>The active stage's number, or -1 in any other scene.</summary>
    public static int GetActiveSceneID() =>
        int.TryParse(GetActiveSceneName().Replace(Stage, ""), CultureInfo.InvariantCulture, out var id) ? id : -1;

    public static int StageSceneCount() => Instance._StageSceneCount();

    public static string NextStageSceneName() => Instance._NextStageSceneName();

    public static Scene GetScene(string scenename) => Instance._GetScene(scenename);

    public static List<SceneObject> GetSceneRootObject(string scenename) => World.RootsOf(GetScene(scenename));

    public static T? GetSceneRootObject<T>(string scenename)
        where T : class => GetSceneRootObject(scenename).Select(root => root.Find<T>()).OfType<T>().FirstOrDefault();

    public static Routine LoadScenes() => Instance._LoadScenes();

    public int _StageSceneCount() => scenedata.SceneInfos.Count(info => info.name.Contains(Stage));

    /// <summary>The stage after the active one; the first stage when the list does not name that one exactly once.</summary>
    public string _NextStageSceneName()
    {
        var id = GetActiveSceneID();
        var next = $"{Stage}{id + 1:d2}";
        return id != -1 && scenedata.SceneInfos.Count(info => info.name == next) == 1 ? next : FirstStage;
    }

    public Scene _GetScene(string scenename)
    {
        if (scenes.TryGetValue(scenename, out var scene))
            return scene;
        Log.Error($"{scenename}は読み込まれていないよ！！！");
        return World.ActiveScene;
    }

    public Routine _LoadScenes() => StartRoutine(ILoadScenes());

    protected override void OnCreate()
    {
        if (CheckInstance())
            Object.Name = nameof(SceneMerge);
    }

    private IEnumerator<Wait> ILoadScenes()
    {
        foreach (var scene in World.LoadedScenes.ToArray())
        {
            if (loadscenes.Contains(scene.Name))
                World.Unload(scene);
            yield return Wait.NextFrame;
        }

        foreach (var name in loadscenes.ToArray())
        {
            World.Load(name, LoadMode.Additive);
            yield return Wait.Until(() => !World.IsLoading);
        }

        // A scene that has been loaded anew takes the place of the one of its name.
        foreach (var scene in World.LoadedScenes.Except(scenes.Values).ToArray())
        {
            scenes[scene.Name] = scene;
            yield return Wait.NextFrame;
        }
        yield return Wait.NextFrame;
    }
}
