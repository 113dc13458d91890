/*
 * Checks how a label wraps, aligns and spaces its text, by measuring it and by looking at the
 * pixels it draws. xUnit makes a new instance for each case, so each starts with its own app and
 * label, and the app is disposed afterwards. Wrapping and letter spacing are read from Measure,
 * while placement is read from a screenshot through Ink.
 */
namespace LanternFair.Tests;

public sealed class TextTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Label label = new SceneObject("Text") { Layer = Layer.Widgets }.Add(
        new Label
        {
            Area = new Box(200, 200),
            FontSize = 40,
            LineSpacing = 10,
            Bold = true,
        }
    );

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("Lantern", 1)]
    [InlineData("[ff0000]Lantern[-]      ", 1)]
    [InlineData("[Lantern] Fair", 2)]
    [InlineData("Lantern Fair", 2)]
    [InlineData("a\n\nb", 3)]
    [InlineData("Incomprehensibilities!!", 3)]
    [InlineData("一二三四五六七八九十", 2)]
    [InlineData("一二三四五。七八九十", 3)]
    public void TextWrapsInsideItsBox(string text, int rows)
    {
        label.Text = text;
        // Rows are 40 high with 10 between them, so three rows measure 3 * 50 - 10 = 140.
        Assert.Equal(rows * 50 - 10, label.Measure().Y);
        Assert.InRange(label.Measure().X, 1, 200);
    }

    [Fact]
    public void AWordBeingTypedStartsOnTheRowWhereItWillEnd()
    {
        label.Text = "Ice [ff0000]la";
        Assert.InRange(Ink(0xff0000).Min.Y, 0, 40);
        // The second row starts at 50, so the red letters move there though only "la" is drawn, as
        // their width shows.
        label.FullText = "Ice [ff0000]lanterns[-]";
        Assert.InRange(Ink(0xff0000).Min.Y, 50, 90);
        Assert.InRange(Ink(0xff0000).Size.X, 20, 40);
        Assert.InRange(Ink(0xffffff).Max.Y, 0, 40);
    }

    [Theory]
    [InlineData(Alignment.Start, 15, 20)]
    [InlineData(Alignment.Center, 100, 100)]
    [InlineData(Alignment.End, 185, 180)]
    public void TextIsAlignedInItsBox(Alignment alignment, float x, float y)
    {
        (label.Text, label.Horizontal, label.Vertical) = ("H", alignment, alignment);
        // The centre of a 40 high row lies 20 from the box's top or bottom edge, hence 20 and 180.
        Assert.InRange(Vector2.Distance(new(x, y), Ink(0xffffff).Center), 0, 2);
    }

    [Fact]
    public void LettersThatFitTogetherAreClosedUp()
    {
        Assert.InRange(WidthOf("T") + WidthOf("o") - WidthOf("To"), 1, 8);

        float WidthOf(string text)
        {
            label.Text = text;
            return label.Measure().X;
        }
    }

    /// <summary>The box round the pixels of that colour, from the label's top left.</summary>
    private static Box Ink(int rgb)
    {
        using var shot = Screenshot.Take();
        var points = (
            from x in Enumerable.Range(0, 200)
            from y in Enumerable.Range(0, 200)
            where shot.RgbAt(220 + x, 468 + y) == rgb
            select new Vector2(x, y)
        ).ToList();
        // Adding one makes the far edge exclusive, so a single pixel has size 1. Without a pixel
        // of exactly that colour, Aggregate throws and the test fails.
        return Box.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max) + Vector2.One);
    }
}
