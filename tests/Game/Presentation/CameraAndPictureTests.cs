/*
 * Checks how two camera components fit different screens, how the bloom's intensity moves over
 * time and how a SpriteController finds its pictures. The fitting tests call Fit with a size and
 * need no frames, while the bloom test samples the intensity once a second. Each case has its own
 * TestApp, disposed after it.
 */
using LanternFair.Game;

namespace LanternFair.Tests;

public sealed class CameraAndPictureTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The design is 9:16. On 1080 x 2400 it needs 1920 / 2400 = 0.8 of the height, with 0.1 left
    /// at each end. On 1536 x 2048 it needs 1152 / 1536 = 0.75 of the width; the left edge is then
    /// expected at 0.12, not at the exact 0.125, and the tolerance tells the two apart.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0, 0, 1, 1)]
    [InlineData(1080, 2400, 0, 0.1, 1, 0.8)]
    [InlineData(1536, 2048, 0.12, 0, 0.75, 1)]
    public void TheViewportKeepsTheDesignsShape(int width, int height, float x, float y, float w, float h)
    {
        var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 5 });
        camera.Object.Add<CameraAspectComponents>().Fit(new Vector2(width, height));
        Assert.True(
            Vector4.Distance(new(x, y, w, h), new(camera.Viewport.Min, camera.Viewport.Size.X, camera.Viewport.Size.Y))
                < 1e-4
        );
    }

    /// <summary>
    /// 711.1 is 320 x 2400 / 1080, which keeps half the view's width at 320 units. Both sizes
    /// differ from the 1 set beforehand, so both come from Fit.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 711.1)]
    [InlineData(1536, 2048, 5)]
    public void OnlyANarrowScreenWidensTheView(int width, int height, float size)
    {
        var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 1 });
        camera.Object.Add<CameraAspectComponents2>().Fit(new Vector2(width, height));
        Assert.Equal(size, camera.OrthographicSize, 0.1);
    }

    [Fact]
    public void TheBloomRisesHoldsAndFalls()
    {
        var bloom = new SceneObject("Camera").Add<Bloom>();
        bloom
            .Object.Add(
                new BloomControl
                {
                    bloom = bloom,
                    min_intensity = 0.5f,
                    max_intensity = 2,
                    fade_intarval = 4,
                    wait_time = 1,
                }
            )
            .Init();
        // The two readings of 1 are the hold of wait_time. Around it the intensity doubles or
        // halves each second, and it turns at 0.25 without holding there.
        foreach (var intensity in new[] { 0.5, 1, 1, 0.5, 0.25, 0.5 })
        {
            app.Seconds(1);
            Assert.Equal(intensity, bloom.Intensity, 0.05);
        }
    }

    [Fact]
    public void PicturesAreChosenByNumberOrNameAndAnUnknownNameChangesNothing()
    {
        var sprite = new SceneObject("Dial").Add<Sprite>();
        var frames = ArtLibrary.Current["St01_Input"].Root["Dial_0"].Pictures;
        var dial = sprite.Object.Add(new SpriteController { velq_sprite = sprite, sprites = frames });
        // -1 stands for a sprite that shows none of the controller's pictures.
        Assert.Equal(-1, dial.GetNowSpriteNum());

        dial.Change(frames[2].Name);
        dial.Change("sun");
        Assert.Equal(2, dial.GetNowSpriteNum());
        Assert.Contains("Error: sun is not.", app.Logged);
    }
}
