/*
 * Holds four distances that cannot change after construction, and takes them unchecked, negative
 * ones included.
 */
namespace AdDataExtension;

/// <summary>The room around a view.</summary>
public sealed class ViewMargin(float left, float top, float right, float bottom)
{
    public float Left => left;
    public float Top => top;
    public float Right => right;
    public float Bottom => bottom;
}
