/*
 * Small extension methods that build objects in one chained expression: At, Hidden and Child
 * return an object to go on with, while Paint returns the new fill and so ends the chain.
 */
namespace LanternFair.Scenes;

/// <summary>The words in which scene data makes and places objects that no drawing holds.</summary>
internal static class Sketching
{
    /// <summary>
    /// Places the object relative to its parent, and resets its depth to 0.
    /// </summary>
    public static SceneObject At(this SceneObject obj, float x, float y)
    {
        obj.LocalPosition = new Vector3(x, y, 0);
        return obj;
    }

    public static SceneObject Hidden(this SceneObject obj)
    {
        obj.Active = false;
        return obj;
    }

    public static SceneObject Child(this SceneObject parent, string name) => new(name, parent);

    public static Fill Paint(this SceneObject obj, Color color, float width, float height, float radius = 0) =>
        obj.Add(
            new Fill
            {
                Area = new Box(width, height),
                Tint = color,
                CornerRadius = radius,
            }
        );
}
