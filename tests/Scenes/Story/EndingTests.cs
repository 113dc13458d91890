/*
 * Plays the ending up to the hug, then steps through the fade to the fair outside one frame at a
 * time. On each frame it works out whether the hugging and the waving Pip can be seen, and counts
 * the frames that show both.
 */
using LanternFair.Playtest;

namespace LanternFair.Tests;

public sealed class EndingTests
{
    /// <summary>The fair from outside fades in over the hug, and has a Pip of its own at its gate.</summary>
    [Fact]
    public void PipIsNeverSeenTwiceAsTheFairFromOutsideComesIn()
    {
        using var app = new HeadlessApp();
        new Playthrough(app, TextWriter.Null, "").Play("ending", "start Ending", "read", "back");
        var hug = World.All().Single(obj => obj.Name == "Ending_Hug");
        var outside = World.All().Single(obj => obj.Name == "Outside");
        var waving = World.All().Single(obj => obj.Name == "Waving");
        Assert.True(hug.IsShown);

        var seenBoth = 0;
        var seenWaving = false;
        for (var frame = 0; frame < 300; frame++)
        {
            app.Frames(1);
            // The hug remains visible behind the outside view until that is fully opaque, even
            // though it is still shown.
            var hugSeen = hug.IsShown && Placement.Of(outside).Opacity < 1;
            var wavingSeen = waving.IsShown && Placement.Of(waving).Opacity > 0;
            seenWaving |= wavingSeen;
            if (hugSeen && wavingSeen)
                seenBoth++;
        }
        // Without this, a waving Pip who never appeared would let the count of zero pass.
        Assert.True(seenWaving);
        Assert.Equal(0, seenBoth);
    }
}
