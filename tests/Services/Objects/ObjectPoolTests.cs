/*
 * Checks that the object pool hands released objects out again and trims the idle ones. Spark
 * builds a template with a known position, angle and layer, so a reused object shows whether it
 * was reset, and the tests tell objects apart by reference.
 */
using LanternFair.Services;

namespace LanternFair.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    private static Template Spark(Layer layer = Layer.Field) =>
        new(
            "Spark",
            () =>
                new SceneObject("Spark")
                {
                    Layer = layer,
                    LocalPosition = new(1, 2, 0),
                    LocalAngles = new(0, 0, 30),
                }
                    .Add<BaseObject>()
                    .Object
        );

    [Theory]
    [InlineData(Layer.Field)]
    [InlineData(Layer.Widgets)]
    public void AReleasedObjectIsUsedAgainOnItsOwnLayerEvenInTheNextScene(Layer layer)
    {
        var template = Spark(layer);
        var first = ObjectPool.GetGameObject(template, new Vector3(5, 5, 0));
        // A position given by the caller replaces the template's, and the 30 degree angle is then
        // not applied either.
        Assert.Equal((new Vector3(5, 5, 0), Vector3.Zero), (first.Get<BaseObject>().InitPosition, first.Angles));
        Assert.NotSame(first, ObjectPool.GetGameObject(template));

        ObjectPool.ReleaseGameObject(first, true);
        app.Content.Scenes["Next"] = () => { };
        World.Load("Next");
        app.Frames();

        // The pool goes by the template instance: an equal template with the same name does not
        // get the first one's object.
        Assert.NotSame(first, ObjectPool.GetGameObject(Spark(layer)));
        Assert.Same(first, ObjectPool.GetGameObject(template));
        Assert.Equal((true, layer, new Vector3(1, 2, 0)), (first.IsShown, first.Layer, first.Position));
        Assert.Equal(30, first.Angles.Z, 0.01f);
    }

    [Fact]
    public void TrimmingDestroysOnlyIdleObjectsAndOnlyDownToTheCountKept()
    {
        var template = Spark();
        var objects = Enumerable.Range(0, 25).Select(_ => ObjectPool.GetGameObject(template)).ToList();
        objects[..3].ForEach(obj => ObjectPool.ReleaseGameObject(obj, false));
        ObjectPool.PoolCheck();
        app.Frames();
        // Three objects are idle and 22 are in use, so only those three can go, although 22 is
        // still above the count kept.
        Assert.Equal(objects[..3], objects.Where(obj => obj.IsDestroyed));

        objects.ForEach(obj => ObjectPool.ReleaseGameObject(obj, false));
        app.Seconds(61);
        // No PoolCheck is called here, as the passing time brings the trimming. Of 25 objects the
        // first five go and 20 stay.
        Assert.Equal(objects[..5], objects.Where(obj => obj.IsDestroyed));
    }
}
