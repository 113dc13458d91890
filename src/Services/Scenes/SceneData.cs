/*
 * Holds scene entries, each a name with a flag, and can put them in name order.
 */
namespace LanternFair.Services;

/// <summary>A list of the game's scenes.</summary>
public sealed class SceneData
{
    public string folderpath = "";
    public List<SceneInfo> sceneinfos = [];

    public List<SceneInfo> SceneInfos => sceneinfos;

    /// <summary>
    /// The sorted entries go into a new list, so a list taken from SceneInfos earlier keeps its old
    /// order.
    /// </summary>
    public void InfoSort()
    {
        if (sceneinfos.Count > 0)
#pragma warning disable RS0030 // Names in the order a reader expects; the list is neither stored nor sent.
            sceneinfos = [.. sceneinfos.OrderBy(info => info.name, StringComparer.CurrentCulture)];
#pragma warning restore RS0030
    }

    public sealed record SceneInfo(string name, bool iseneble);
}
