/*
 * Checks how SceneMerge names the next stage and how it loads extra scenes beside the active one.
 * Enter registers a scene with a single root object of the same name and makes it active, while
 * Merge runs a whole load and returns the Hud's sprite, whose destruction shows that a later load
 * replaced it.
 */
using LanternFair.Services;

namespace LanternFair.Tests;

public sealed class SceneMergeTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Stage09 leads to Stage10, with two digits kept. A successor that is listed twice or not at
    /// all, or an active scene that is no stage, leads back to Stage01.
    /// </summary>
    [Theory]
    [InlineData("Stage03", "Stage04", "Stage04")]
    [InlineData("Stage09", "Stage10", "Stage10")]
    [InlineData("Stage03", "Stage04 Stage04", "Stage01")]
    [InlineData("Stage03", "Stage05", "Stage01")]
    [InlineData("Title", "Stage00", "Stage01")]
    public void TheNextStageMustBeListedExactlyOnce(string active, string listed, string next)
    {
        Enter(active);
        SceneMerge.Instance.scenedata.sceneinfos.AddRange(
            listed.Split(' ').Select(name => new SceneData.SceneInfo(name, true))
        );
        Assert.Equal(next, SceneMerge.NextStageSceneName());
    }

    [Fact]
    public void MergingAgainReplacesTheMergedScenesAndLeavesTheActiveOne()
    {
        Enter("Main");
        app.Content.Scenes["Hud"] = () => new SceneObject("Bar").Add<Sprite>();
        SceneMerge.Instance.loadscenes.Add("Hud");

        var first = Merge();
        var second = Merge();

        Assert.Equal((true, false), (first.IsDestroyed, second.IsDestroyed));
        Assert.Equal(["Main", "Hud"], World.LoadedScenes.Select(scene => scene.Name));
        // An unknown scene name is logged and answered with the active scene's root objects.
        Assert.Equal("Main", Assert.Single(SceneMerge.GetSceneRootObject("Unknown")).Name);
        Assert.StartsWith("Unknownは", app.Logged.Single());
    }

    private Sprite Merge()
    {
        var loading = SceneMerge.LoadScenes();
        app.Until(() => !loading.IsRunning);
        return SceneMerge.GetSceneRootObject<Sprite>("Hud")!;
    }

    private void Enter(string scene)
    {
        app.Content.Scenes[scene] = () => _ = new SceneObject(scene);
        World.Load(scene);
        app.Frames();
    }
}
