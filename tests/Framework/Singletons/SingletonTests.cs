/*
 * Checks when the three singleton bases find, create, keep and replace their instance. The two
 * scene-bound ones look for a placed component first and create an object if there is none;
 * LoadNext changes the scene to show which of them survive. The plain one is built through a
 * non-public constructor.
 */
using com.pevrin.zorvanes;
using LanternFair.Framework;

namespace LanternFair.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly TestApp app = new();

    public SingletonTests() => app.Content.Scenes["Next"] = () => { };

    public void Dispose() => app.Dispose();

    [Fact]
    public void AFoundSingletonDiesWithItsSceneAndACreatedOneIsKept()
    {
        var placed = new SceneObject("Placed").Add<Own>();
        var duplicate = new SceneObject("Duplicate").Add<Own>();
        app.Frames();
        Assert.Same(placed, Own.Instance);
        Assert.True(duplicate.Object.IsDestroyed);

        LoadNext();
        // The first load has destroyed the placed one, so this access creates an object, which the
        // second load must leave alive.
        var created = Own.Instance;
        LoadNext();

        Assert.Same(created, Own.Instance);
        Assert.Equal("__" + typeof(Own).FullName, created.Object.Name);
    }

    [Fact]
    public void OnlyAFrameworkSingletonThatWasCreatedIsInitialised()
    {
        var placed = new SceneObject("Placed").Add<Mono>();
        Assert.Same(placed, Mono.Instance);
        // The instance was found, not created, so OnSingletonInit has not run.
        Assert.False(placed.WasInitialised);

        LoadNext();

        Assert.True(Mono.Instance.WasInitialised);
        Assert.Equal("[Singleton]Mono", Mono.Instance.Object.Name);
    }

    [Fact]
    public void APlainSingletonNeedsANonPublicConstructor()
    {
        var first = GameEventMgr.Instance;
        // Disposing gives up the shared instance, so the next access builds another.
        first.Dispose();

        Assert.NotSame(first, GameEventMgr.Instance);
        var error = Assert.Throws<Exception>(() => OpenToAll.Instance);
        Assert.Equal("Non-public ctor() not found! in " + typeof(OpenToAll).FullName, error.Message);
    }

    private void LoadNext()
    {
        World.Load("Next");
        app.Frames();
    }

    /// <summary>
    /// The global:: prefix selects the class outside any namespace; the imported namespace has one
    /// of the same name.
    /// </summary>
    private sealed class Own : global::Singleton<Own>
    {
        protected override void OnCreate() => CheckInstance();
    }

    private sealed class Mono : SingletonMono<Mono>
    {
        public bool WasInitialised { get; private set; }

        public override void OnSingletonInit() => WasInitialised = true;
    }

    /// <summary>
    /// Without a declared constructor the class gets a public one, which is what the base refuses.
    /// </summary>
    private sealed class OpenToAll : com.pevrin.zorvanes.Singleton<OpenToAll>;
}
