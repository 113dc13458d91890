/*
 * Plays picture, fade and scrolling animations on one Lamp sprite and reads back what it shows
 * after given times. The Animation helper attaches a controller with a row of numbered blank
 * pictures, and Watch advances one interval at a time and joins the picture names, so an expected
 * "0123" is the order in which pictures came. The clock and the log are reached through the
 * inherited App.
 */
using LanternFair.Game;
using static LanternFair.Game.FrameAnimation;

namespace LanternFair.Tests;

public sealed class AnimationTests : SmallScene
{
    private const float Interval = 0.1f;

    private readonly Sprite sprite;

    public AnimationTests() => sprite = new SceneObject("Lamp").Add<Sprite>();

    /// <summary>
    /// Loop wraps from the last picture to the first, or the other way in reverse. PingPong does
    /// not repeat a picture where it turns: three pictures give 1, 2, 1, 0, and its first reading
    /// is already 1 in both directions.
    /// </summary>
    [Theory]
    [InlineData(AnimationType.Loop, true, 4, "012301")]
    [InlineData(AnimationType.Loop, false, 4, "321032")]
    [InlineData(AnimationType.PingPong, true, 3, "12101210")]
    [InlineData(AnimationType.PingPong, false, 3, "10121012")]
    [InlineData(AnimationType.Once, true, 3, "")]
    public void PicturesComeInTheOrderOfTheType(AnimationType type, bool forward, int pictures, string expected)
    {
        var animation = Animation(type, pictures);
        (forward ? (Action)animation.PlayForward : animation.PlayReverse)();
        // At least two intervals are watched, so the empty string expected for Once means that no
        // picture was set, not that nobody looked.
        Assert.Equal(expected, Watch(Math.Max(2, expected.Length)));
    }

    [Fact]
    public void APauseEndsThePassAndOnlyAStopLetsItPlayAgain()
    {
        var animation = Animation(AnimationType.Loop, 3);
        animation.PlayForward();
        animation.Pause();
        // Pause lets the pass run on to its last picture, 2, and holds it there. Neither
        // PlayForward nor hiding and showing gets it moving again until Stop is called.
        Assert.Equal("01222", Watch(5));
        animation.PlayForward();
        HideAndShow();
        Assert.Equal("22", Watch(2));
        animation.Stop();
        animation.PlayForward();
        Assert.Equal("01", Watch(2));
        HideAndShow();
        // Left alone, the loop would have gone on with 2; hiding and showing starts it over from
        // 0.
        Assert.Equal("0120", Watch(4));

        void HideAndShow()
        {
            sprite.Object.Active = false;
            sprite.Object.Active = true;
        }
    }

    [Fact]
    public void TooFewPicturesAreReportedAndNothingPlays()
    {
        Animation(AnimationType.Loop, 0).PlayForward();
        sprite.Object.Add(
            new SpriteFadeAnimation
            {
                animation_type = AnimationType.PingPong,
                tween = [new()],
                pre_start = true,
            }
        );
        Assert.Equal("", Watch(2));
        // The empty row of pictures and the single tween each log the message once.
        Assert.Equal(2, App.Logged.Count(line => line.Contains("too few pictures")));
    }

    /// <summary>
    /// Each digit is one frame's opacity in tenths: "550" has frames 0 and 1 crossing at 0.5 with
    /// frame 2 dark. A loop of three goes from 055 straight back to 550 and never crosses 2 with 0,
    /// while the ping-pong crosses the pair at its turn twice running.
    /// </summary>
    [Theory]
    [InlineData(AnimationType.Loop, true, "550 055 550")]
    [InlineData(AnimationType.Loop, false, "055 550 055")]
    [InlineData(AnimationType.PingPong, false, "550 055 055 550")]
    public void NeighboursCrossFade(AnimationType type, bool forward, string tenthsHalfwayThroughEachStep)
    {
        var fades = Enumerable
            .Range(0, 3)
            .Select(_ => new SceneObject("Frame") { Opacity = 0 }.Add<AlphaTween>())
            .ToList();
        var animation = sprite.Object.Add(
            new SpriteFadeAnimation
            {
                animation_type = type,
                tween = fades,
                interval = 2,
            }
        );
        (forward ? (Action)animation.PlayForward : animation.PlayReverse)();
        // A step lasts two seconds, so starting one second in puts every reading in the middle of
        // a step.
        App.Seconds(1);
        foreach (var expected in tenthsHalfwayThroughEachStep.Split(' '))
        {
            Assert.Equal(expected, string.Concat(fades.Select(fade => MathF.Round(fade.Object.Opacity * 10))));
            App.Seconds(2);
        }
    }

    [Fact]
    public void NestedPartsFadeAsOne()
    {
        var hand = new SceneObject("Hand", sprite.Object).Add<Sprite>();
        var parts = sprite.Object.Add<SpriteParts>();
        parts.StartRoutine(parts.LerpAlpha(fadein: false, 1));
        App.Seconds(0.25f);
        // A quarter of the one-second fade leaves 0.75 on parent and child alike; a fade counted
        // twice on the hand would give about 0.56.
        Assert.All([sprite, hand], part => Assert.Equal(0.75f, Placement.Of(part.Object).Opacity, 1e-3f));
        // A part destroyed in mid-fade must not keep the others from reaching 0.
        hand.Object.Destroy();
        App.Seconds(1);
        Assert.Equal(0, sprite.Color.A);
    }

    [Fact]
    public void AScrollerWrapsAndReturnsToItsFirstSpeed()
    {
        var scroller = sprite.Object.Add(new GlobalTextureOffset { speed = new(10, 0) });
        var bare = MainCamera.Object.Add<TextureOffset>();
        App.Seconds(1);
        Assert.False(bare.Enabled);
        scroller.SetSpeed(new(0, -50));
        App.Seconds(1);
        // The offset moves against the speed by a hundredth of it per second: 10 for one second
        // gives -0.1 across, and -50 for one second gives 0.5 down the other axis.
        AssertNear(new(-0.1f, 0.5f, 0), new(sprite.TextureOffset, 0));
        scroller.InitSpeed();
        App.Seconds(10);
        // Ten seconds at the first speed add up to exactly one whole turn, so the wrapped offset
        // is back where it was.
        AssertNear(new(-0.1f, 0.5f, 0), new(sprite.TextureOffset, 0), 0.01f);
    }

    private SpriteAnimation Animation(AnimationType type, int pictures)
    {
        sprite.Object.Add(new SpriteController { velq_sprite = sprite, sprites = BlankPicture.Row(pictures) });
        return sprite.Object.Add(new SpriteAnimation { animation_type = type, interval = Interval });
    }

    private string Watch(int steps)
    {
        var seen = "";
        for (var i = 0; i < steps; i++)
        {
            App.Seconds(Interval);
            seen += sprite.PictureName;
        }
        return seen;
    }
}
