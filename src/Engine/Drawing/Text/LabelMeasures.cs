namespace LanternFair.Engine;

public static class LabelMeasures
{
    /// <summary>The room that the label's text takes once it is wrapped, in its object's units. It may outgrow the box.</summary>
    public static Vector2 Measure(this Label label) => TextLayout.Of(label).Size / label.Object.Layer.PixelsPerUnit();

    /// <summary>Makes the label's box as high as its text, keeping its top edge.</summary>
    public static void FitHeight(this Label label) => label.SetHeight(label.Measure().Y);

    public static void SetHeight(this Label label, float height) =>
        label.Area = Box.Between(label.Area.Min with { Y = label.Area.Max.Y - height }, label.Area.Max);

    /// <summary>How far that many characters from the start reach when they stand in one row, in the same units.</summary>
    public static float WidthOfFirst(this Label label, int characters) =>
        TextLayout.Of(label).WidthOfFirst(characters) / label.Object.Layer.PixelsPerUnit();
}
