namespace LanternFair.Tests;

/// <summary>
/// What a kept frame paints: little more than what changed, in a few rectangles that cover each pixel once, or the
/// whole of the view or of the window where that costs less.
/// </summary>
public sealed class PaintedPartsTests : IDisposable
{
    /// <summary>The screen fills the window's width, 640 pixels high between bars of 30.</summary>
    private static readonly PixelRect View = new(0, 30, 360, 640);

    private static readonly PixelRect Window = new(0, 0, 360, 700);

    private readonly TestApp app = new();
    private readonly SceneObject camera = new("Camera") { LocalPosition = new(0, 0, -10) };
    private readonly KeptPair pair = new();

    public PaintedPartsTests()
    {
        camera.Add(new Camera { OrthographicSize = 5.68f });
        Draw();
    }

    public void Dispose()
    {
        pair.Dispose();
        app.Dispose();
    }

    /// <summary>Where it was and where it is overlap: painted apart, they would be cut into three.</summary>
    [Fact]
    public void WhatMovesALittleIsPaintedAsOneRectangle()
    {
        var bar = Bar(new(0.31f, 1.2f), new(1.713f, 0.337f));
        Draw();
        bar.Object.LocalPosition += new Vector3(0.0311f, 0.0213f, 0);
        Draw();
        Assert.Single(pair.Kept.Changed);
    }

    [Fact]
    public void ChangesFarApartArePaintedApartInOnePass()
    {
        var (one, other) = (Bar(new(-2.1f, 4.3f), new(0.5f, 0.5f)), Bar(new(2.2f, -4.1f), new(0.5f, 0.5f)));
        Draw();
        one.Tint = other.Tint = Color.Rgb(0x40a0ff);
        Draw();
        Assert.Equal(2, pair.Kept.Changed.Count);
    }

    /// <summary>A tone is laid over the painted rectangles one by one: a pixel in two of them would be toned twice.</summary>
    [Fact]
    public void ChangesThatCrossArePaintedInRectanglesThatDoNotOverlap()
    {
        camera.Add<Sepia>();
        var (post, beam) = (Bar(new(-2.7f, -1), new(0.2f, 3)), Bar(new(-2.7f, -1), new(3, 0.2f)));
        Draw();
        post.Tint = beam.Tint = Color.Rgb(0x40a0ff);
        Draw();

        var parts = pair.Kept.Changed;
        Assert.True(parts.Count > 1);
        for (var i = 0; i < parts.Count; i++)
        for (var j = i + 1; j < parts.Count; j++)
            Assert.False(Overlap(parts[i], parts[j]), $"{parts[i]} and {parts[j]} overlap.");
    }

    /// <summary>
    /// Forty squares, each too far from the next for the two to be painted as one at little waste: the closest are
    /// joined until 32 are left, which a single pass takes.
    /// </summary>
    [Fact]
    public void ManyChangesFarApartArePaintedInAtMost32Rectangles()
    {
        var squares = Enumerable
            .Range(0, 11)
            .SelectMany(row => Enumerable.Range(0, 4 - row % 2).Select(column => (row, column)))
            .Take(40)
            .Select(at => Bar(new(at.column * 1.6f - 2.4f + at.row % 2 * 0.8f, at.row * 0.8f - 4), new(0.36f, 0.36f)))
            .ToList();
        Draw();
        foreach (var square in squares)
            square.Tint = Color.Rgb(0x40a0ff);
        Draw();
        Assert.InRange(pair.Kept.Changed.Count, 2, 32);
    }

    /// <summary>
    /// What is laid over the field is painted over most of the view: the view is painted, and not the bars. Over half
    /// of it, the change alone is painted: in memory, that costs no more.
    /// </summary>
    [Theory]
    [InlineData(620, 1100, true)]
    [InlineData(600, 800, false)]
    public void AChangeOverMostOfTheViewIsPaintedAsTheView(float width, float height, bool isWhole)
    {
        var board = new SceneObject("Board") { Layer = Layer.Widgets };
        var fill = board.Add(new Fill { Area = new Box(width, height), Tint = Color.Rgb(0x303030) });
        Draw();
        fill.Tint = Color.Rgb(0x505050);
        Draw();
        if (isWhole)
            Assert.Equal([View], pair.Kept.Changed);
        else
            Assert.DoesNotContain(View, pair.Kept.Changed);
    }

    [Theory]
    [InlineData(6.2f, 11, true)]
    [InlineData(6, 8, false)]
    public void AChangeOverMostOfTheFieldIsPaintedAsTheWholeWindow(float width, float height, bool isWhole)
    {
        var fill = Bar(Vector2.Zero, new(width, height));
        Draw();
        fill.Tint = Color.Rgb(0x505050);
        Draw();
        if (isWhole)
            Assert.Equal([Window], pair.Kept.Changed);
        else
            Assert.DoesNotContain(Window, pair.Kept.Changed);
    }

    /// <summary>A fill in the field, about a point in its units.</summary>
    private static Fill Bar(Vector2 centre, Vector2 size) =>
        new SceneObject("Bar") { LocalPosition = new(centre, 0) }.Add(
            new Fill { Area = new Box(size.X, size.Y), Tint = Color.Rgb(0xa04040) }
        );

    private static bool Overlap(PixelRect one, PixelRect other) =>
        one.X < other.X + other.Width
        && other.X < one.X + one.Width
        && one.Y < other.Y + other.Height
        && other.Y < one.Y + one.Height;

    private void Draw()
    {
        app.Frames();
        pair.Draw();
        pair.AssertMatches();
    }
}
