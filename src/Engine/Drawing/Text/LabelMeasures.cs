namespace LanternFair.Engine;

public static class LabelMeasures
{
    /// <summary>The room that the label's text takes once it is wrapped, in its object's units. It may outgrow the box.</summary>
    public static Vector2 Measure(this Label label) => TextLayout.Of(label).Size / label.Object.Layer.PixelsPerUnit();

    /// <summary>How far that many characters from the start reach when they stand in one row, in the same units.</summary>
    public static float WidthOfFirst(this Label label, int characters) =>
        TextLayout.Of(label).WidthOfFirst(characters) / label.Object.Layer.PixelsPerUnit();
}
