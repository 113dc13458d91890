namespace LanternFair.Tests;

/// <summary>The base of tests that put a few components in front of a camera and work them with the pointer.</summary>
public abstract class SmallScene : IDisposable
{
    protected SmallScene(Func<Host, Host>? configure = null)
    {
        App = new TestApp(configure);
        MainCamera = new SceneObject("Camera") { LocalPosition = new(0, 0, -10) }.Add(
            new Camera { OrthographicSize = 5.68f }
        );
    }

    protected TestApp App { get; }

    protected Camera MainCamera { get; }

    /// <summary>What the actions made by <see cref="Note"/> have reported, in order.</summary>
    protected List<string> Raised { get; } = [];

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Action Note(string what) => () => Raised.Add(what);

    /// <summary>A square of the field that can be pressed.</summary>
    protected static SceneObject Square(
        string name,
        float size = 1,
        float x = 0,
        float y = 0,
        ContactKind contact = default
    )
    {
        var square = new SceneObject(name) { LocalPosition = new(x, y, 0) };
        square.Add(new Collider { Area = new Box(size, size), Contact = contact });
        return square;
    }

    /// <summary>The screen point of a point of the field.</summary>
    protected static Vector2 At(float x, float y) => Screen.Size / 2 + 100 * new Vector2(x, y);

    protected void Press(float x, float y, long finger = PointerQueue.Mouse)
    {
        App.Run.Pointers.Press(At(x, y), finger);
        App.Frames();
    }

    protected void Move(float x, float y, int frames = 1)
    {
        App.Run.Pointers.Move(At(x, y));
        App.Frames(frames);
    }

    protected void Release(float x, float y, long finger = PointerQueue.Mouse)
    {
        App.Run.Pointers.Release(At(x, y), finger);
        App.Frames();
    }

    protected void Drag((float X, float Y) from, (float X, float Y) to)
    {
        Press(from.X, from.Y);
        Move(to.X, to.Y, frames: 3);
        Release(to.X, to.Y);
        App.Frames(2);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
