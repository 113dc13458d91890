/*
 * Checks that a captured screen is saved, read back and shown the right way up, and that file
 * errors are not reported as success. Both capture coroutines take a callback that may run only
 * once the picture is saved.
 */
using LanternFair.Services;

namespace LanternFair.Tests;

public sealed class ScreenShotTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The scaled capture is 500 high, and 640 × 500 / 1136 = 281.7 is cut to 281.
    /// </summary>
    [Theory]
    [InlineData(false, 640, 1136)]
    [InlineData(true, 281, 500)]
    public void WhatWasCapturedCanBeReadBackAndShown(bool scaled, int width, int height)
    {
        var beam = new SceneObject("Beam") { Position = new(3, 3, 0) };
        beam.MyLineDrow(new(-1, 1, 0), new(1, 1, 0));
        (beam.Get<Line>().Tint, beam.Get<Line>().Width) = (Color.Rgb(0xff0000), 40);
        var called = false;
        Action done = () => called = true;
        app.Finish(scaled ? ScreenShot.ITakeScreenShot(done) : ScreenShot.ICaptureScreenshot(done));
        // With the beam hidden, any red in the second capture must come from the photo.
        beam.Disable();

        using var texture = ScreenShot.LoadScreenShot();
        new SceneObject("Photo").Add(new Sprite { Picture = texture });
        using var shown = Screenshot.Take();

        Assert.Equal((true, "スクショ", width, height), (called, texture.Name, texture.Width, texture.Height));
        // The beam's distance from the centre shrinks with the picture: 100 at full size, 44 when
        // scaled. Red above and black below prove it is not upside down.
        var rise = 100 * height / Screen.Height;
        Assert.Equal((0xff0000, 0), (shown.RgbAt(320, 568 - rise), shown.RgbAt(320, 568 + rise)));
    }

    [Fact]
    public void FileTroubleIsNeverTakenForSuccess()
    {
        Assert.Throws<FileNotFoundException>(ScreenShot.LoadScreenShot);

        File.WriteAllText(app.Data["notes.png"], "No picture");
        using var blank = ScreenShot.LoadScreenShot(app.Data["notes.png"]);
        Assert.Equal(("", 326, 580), (blank.Name, blank.Width, blank.Height));

        // A directory in the file's place makes the save fail, and the callback must then stay
        // silent.
        Directory.CreateDirectory(ScreenShot.FilePath);
        app.Finish(ScreenShot.ITakeScreenShot(() => Assert.Fail("Nothing was saved.")));
        Assert.Equal("ScreenshotPath---->" + ScreenShot.FilePath, app.Logged[^2]);
    }
}
