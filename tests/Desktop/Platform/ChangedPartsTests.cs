/*
 * Checks which rectangles of a drawn frame are copied to a window's surface, and how they are
 * counted for OpenGL. Shared gives the area that frame and surface have in common, and ToCopy
 * fills a list with the changed parts cut to that area, or with the whole area if asked.
 * FromBottom turns a part's rows over: with a frame height of 80, y = 30 and height 7 give 80 - 30
 * - 7 = 43. AnyToShow decides whether a kept frame needs showing at all.
 */
using LanternFair.Desktop;

namespace LanternFair.Tests;

public sealed class ChangedPartsTests
{
    /// <summary>The frame is 100 x 80 throughout; the surface it goes to may be of another size.</summary>
    private const int FrameWidth = 100;
    private const int FrameHeight = 80;

    private static readonly PixelRect[] None = [];

    /// <summary>
    /// Each case holds its name, the changed parts, what is asked, the surface's size and the parts
    /// expected. Cutting works on edges: a part at (-5, -8) of 10 x 10 ends at (5, 2), so (0, 0, 5,
    /// 2) is left. On a surface of 60 x 50, a part at (50, 40) of 30 x 30 keeps 10 x 10. A part
    /// that only touches an edge is outside, such as one that starts at row 80 or ends at column 0.
    /// </summary>
    public static TheoryData<string, PixelRect[], Ask, (int, int), PixelRect[]> Cases =>
        new()
        {
            {
                "a part within both goes as it is",
                [new(10, 10, 20, 20)],
                Ask.Changed,
                (100, 80),
                [new(10, 10, 20, 20)]
            },
            {
                "a part that runs off the bottom right is cut",
                [new(90, 70, 20, 20)],
                Ask.Changed,
                (100, 80),
                [new(90, 70, 10, 10)]
            },
            {
                "a part that runs off the top left is cut",
                [new(-5, -8, 10, 10)],
                Ask.Changed,
                (100, 80),
                [new(0, 0, 5, 2)]
            },
            {
                "parts wholly outside are dropped, and the rest kept",
                [new(120, 10, 10, 10), new(10, 10, 5, 5), new(-20, 10, 20, 10), new(10, 80, 5, 5)],
                Ask.Changed,
                (100, 80),
                [new(10, 10, 5, 5)]
            },
            {
                "a smaller surface cuts them to itself",
                [new(50, 40, 30, 30)],
                Ask.Changed,
                (60, 50),
                [new(50, 40, 10, 10)]
            },
            {
                "a larger surface cuts them to the frame",
                [new(90, 70, 30, 30)],
                Ask.Changed,
                (200, 200),
                [new(90, 70, 10, 10)]
            },
            {
                "empty parts are dropped",
                [new(10, 10, 0, 5), new(10, 10, 5, 0), new(20, 20, 3, 3), new(30, 30, -4, 4)],
                Ask.Changed,
                (100, 80),
                [new(20, 20, 3, 3)]
            },
            { "nothing changed, nothing goes", None, Ask.Changed, (100, 80), None },
            { "a new surface gets all it shares with the frame", None, Ask.NewSurface, (60, 50), [new(0, 0, 60, 50)] },
            { "whole sends all, not the parts", [new(10, 10, 5, 5)], Ask.Whole, (200, 200), [new(0, 0, 100, 80)] },
            { "whole on a smaller surface sends what it can hold", None, Ask.Whole, (60, 90), [new(0, 0, 60, 80)] },
            { "a surface of no size gets nothing, even whole", [new(0, 0, 10, 10)], Ask.Whole, (0, 50), None },
        };

    /// <summary>
    /// Names the two flags of ToCopy, so that a case reads as one choice; Changed sets neither.
    /// </summary>
    public enum Ask
    {
        Changed,
        Whole,
        NewSurface,
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheSurfaceIsSentWhatChangedWithinWhatItSharesWithTheFrame(
        string name,
        PixelRect[] changed,
        Ask ask,
        (int Width, int Height) surface,
        PixelRect[] sent
    )
    {
        // Takes the smaller of each pair of sizes: a surface of 60 x 90 shares 60 x 80 with the
        // frame.
        var shared = ChangedParts.Shared(FrameWidth, FrameHeight, surface.Width, surface.Height);
        // Starts with a leftover part, so a ToCopy that added to the list without clearing it
        // would fail every case.
        var parts = new List<PixelRect> { new(1, 2, 3, 4) };
        ChangedParts.ToCopy(changed, ask == Ask.Whole, ask == Ask.NewSurface, shared, parts);

        // The order of the parts counts too. The message carries the name and the parts found,
        // since a bare false would not tell what was sent.
        Assert.True(sent.SequenceEqual(parts), $"{name}: [{string.Join(", ", parts)}]");
    }

    /// <summary>OpenGL counts a window's rows from the bottom: a part keeps its height and columns, and its rows turn over.</summary>
    [Theory]
    [InlineData(10, 0, 20, 5, 75)]
    [InlineData(0, 75, 100, 5, 0)]
    [InlineData(0, 0, 100, 80, 0)]
    [InlineData(3, 30, 4, 7, 43)]
    public void APartIsCountedFromTheBottomForOpenGl(int x, int y, int width, int height, int fromBottom) =>
        Assert.Equal(
            new PixelRect(x, fromBottom, width, height),
            ChangedParts.FromBottom(new PixelRect(x, y, width, height), FrameHeight)
        );

    /// <summary>
    /// Either reason is enough by itself; only with no change and no request for all is the frame
    /// not shown again.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, true)]
    [InlineData(1, false, true)]
    public void AKeptFrameIsShownAgainOnlyWhenItChangedOrAllIsAsked(int changes, bool whole, bool isShown)
    {
        // A change wholly outside the window still counts: the frame is copied whole.
        var changed = Enumerable.Repeat(new PixelRect(500, 500, 4, 4), changes).ToList();

        Assert.Equal(isShown, ChangedParts.AnyToShow(changed, whole));
    }
}
