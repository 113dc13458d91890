/*
 * Plays a one-second tween past its end in each style and checks its value and whether it reports
 * a finish.
 */
namespace LanternFair.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(TweenStyle.Once, 1, 1)]
    [InlineData(TweenStyle.Loop, 0.25f, 0)]
    [InlineData(TweenStyle.PingPong, 0.75f, 0)]
    public void ATweenPastItsEndStopsStartsOverOrTurnsBack(TweenStyle style, float opacity, int finishes)
    {
        var tween = new SceneObject("thing").Add(new AlphaTween { Style = style, Ease = Easing.Linear });
        var finished = 0;
        tween.Finished += () => finished++;
        tween.PlayForward();
        // A quarter of a second is left over after the first pass. Once ignores it, Loop spends it
        // on a new pass from 0, and PingPong spends it on the way back from 1, giving 0.75.
        app.Seconds(1.25f);

        Assert.Equal(opacity, tween.Object.Opacity, 0.001);
        Assert.Equal(finishes, finished);
    }
}
