namespace LanternFair.Services;

/// <summary>A list of the game's scenes.</summary>
public sealed class SceneData
{
    public string folderpath = "";
    public List<SceneInfo> sceneinfos = [];

    public List<SceneInfo> SceneInfos => sceneinfos;

    public void InfoSort()
    {
        if (sceneinfos.Count > 0)
            sceneinfos = [.. sceneinfos.OrderBy(info => info.name, StringComparer.CurrentCulture)];
    }

    public sealed record SceneInfo(string name, bool iseneble);
}
