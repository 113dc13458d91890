using System.Globalization;
using System.Text;
using SDL;

namespace LanternFair.Desktop;

/// <summary>
/// Where the window stood on the desktop, in the units of its events, and whether it filled its display; kept in the
/// data folder so that the next start opens it there.
/// </summary>
internal readonly record struct WindowPlace(int X, int Y, int Width, int Height, bool IsFullScreen)
{
    private const string FileName = "window.txt";

    /// <summary>The smallest window that still takes a press where one is meant.</summary>
    public static Vector2 Smallest => Screen.Size / 4;

    public static string PathIn(string dataFolder) => Path.Join(dataFolder, FileName);

    /// <summary>
    /// The same place, moved and if need be made smaller to lie on the display that it overlapped most; on the first,
    /// centred, where it overlaps none of them any more.
    /// </summary>
    /// <param name="displays">The usable area of each display there is now, the primary first.</param>
    public WindowPlace Within(IReadOnlyList<SDL_Rect> displays)
    {
        if (displays.Count == 0)
            return this;
        var self = this;
        var (display, overlap) = displays.Select(room => (room, Overlap(self, room))).MaxBy(found => found.Item2);
        if (overlap == 0)
            display = displays[0];
        var width = Math.Clamp(Width, (int)Smallest.X, Math.Max((int)Smallest.X, display.w));
        var height = Math.Clamp(Height, (int)Smallest.Y, Math.Max((int)Smallest.Y, display.h));
        var (x, y) =
            overlap == 0
                ? (display.x + (display.w - width) / 2, display.y + (display.h - height) / 2)
                : (Fit(X, width, display.x, display.w), Fit(Y, height, display.y, display.h));
        return this with { X = x, Y = y, Width = width, Height = height };
    }

    /// <summary>The place kept in the file, or null when there is none or it cannot be read.</summary>
    public static WindowPlace? Recall(string path)
    {
        string text;
        try
        {
#pragma warning disable RS0030 // Read before the run, and its storage, exist; whatever is wrong with it, the window opens as at first.
            text = File.ReadAllText(path);
#pragma warning restore RS0030
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return
            text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)
                is [var x, var y, var w, var h, var full and ("0" or "1")]
            && Number(x) is { } left
            && Number(y) is { } top
            && Number(w) is > 0 and var width
            && Number(h) is > 0 and var height
            ? new(left, top, width, height, full == "1")
            : null;
    }

    public byte[] ToBytes() =>
        Encoding.UTF8.GetBytes(
            string.Create(CultureInfo.InvariantCulture, $"{X} {Y} {Width} {Height} {(IsFullScreen ? 1 : 0)}\n")
        );

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static long Overlap(WindowPlace place, SDL_Rect room)
    {
        long across = Math.Min(place.X + place.Width, room.x + room.w) - Math.Max(place.X, room.x);
        long down = Math.Min(place.Y + place.Height, room.y + room.h) - Math.Max(place.Y, room.y);
        return across > 0 && down > 0 ? across * down : 0;
    }

    private static int Fit(int start, int length, int roomStart, int roomLength) =>
        Math.Clamp(start, roomStart, Math.Max(roomStart, roomStart + roomLength - length));
}
