/*
 * Checks how a kept window place is fitted to the displays present, and how it is read from and
 * written to its file. The displays are fixed rectangles in one shared coordinate space, the
 * second starting where the first ends, and the files go into a temporary folder.
 */
using LanternFair.Desktop;
using SDL;

namespace LanternFair.Tests;

public sealed class WindowPlaceTests : IDisposable
{
    private static readonly SDL_Rect Primary = new()
    {
        x = 0,
        y = 0,
        w = 1920,
        h = 1040,
    };
    private static readonly SDL_Rect Right = new()
    {
        x = 1920,
        y = 0,
        w = 1280,
        h = 984,
    };

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Off the right edge: 2900 + 580 is 3480, past the display's end at 3200, so x becomes 3200 -
    /// 580 = 2620. Too tall: 1200 is cut to 984. Display gone: (1920 - 580) / 2 = 670 and (1040 -
    /// 900) / 2 = 70.
    /// </summary>
    [Theory]
    [InlineData("where it was, on the primary display", 100, 30, 580, 1000, 100, 30, 580, 1000)]
    [InlineData("where it was, on the other display", 2000, 20, 580, 900, 2000, 20, 580, 900)]
    [InlineData("half off the right edge of the other display", 2900, 20, 580, 900, 2620, 20, 580, 900)]
    [InlineData("taller than the other display", 2000, 0, 580, 1200, 2000, 0, 580, 984)]
    [InlineData("on a display that is gone: centred on the primary", 4000, 100, 580, 900, 670, 70, 580, 900)]
    public void AKeptPlaceOpensWithinTheDisplaysThereAreNow(
        string name,
        int x,
        int y,
        int width,
        int height,
        int openX,
        int openY,
        int openWidth,
        int openHeight
    )
    {
        // The full-screen flag must come through unchanged, as the comparison below includes it.
        var opened = new WindowPlace(x, y, width, height, IsFullScreen: true).Within([Primary, Right]);
        Assert.True(
            new WindowPlace(openX, openY, openWidth, openHeight, IsFullScreen: true) == opened,
            $"{name}: {opened}"
        );
    }

    /// <summary>
    /// A place is x, y, width, height and a flag of 0 or 1. A negative x is accepted, but a height
    /// of zero, a word for a number or a sixth value makes the whole line void.
    /// </summary>
    [Theory]
    [InlineData("-30 40 580 1000 1\n", true)]
    [InlineData("10 40 580 1000 0\n", true)]
    [InlineData("", false)]
    [InlineData("10 40 580 0 0\n", false)]
    [InlineData("10 40 580 1000 yes\n", false)]
    [InlineData("10 forty 580 1000 0\n", false)]
    [InlineData("10 40 580 1000 0 7\n", false)]
    public void OnlyAWholePlaceIsRecalled(string kept, bool isRecalled)
    {
        File.WriteAllText(WindowPlace.PathIn(data.Path), kept);
        var recalled = WindowPlace.Recall(WindowPlace.PathIn(data.Path));
        Assert.Equal(isRecalled, recalled is not null);
        // Writing a recalled place must give back the same text, including the line end.
        if (recalled is { } place)
            Assert.Equal(kept, System.Text.Encoding.UTF8.GetString(place.ToBytes()));
        Assert.Null(WindowPlace.Recall(data["missing.txt"]));
    }
}
