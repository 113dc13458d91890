/*
 * Checks the smaller ad helpers: exception wrapping, banner type names, the hint unlocked by a
 * video, and the debug log. Only the hint and log tests need a running stage or app, which they
 * open and dispose themselves.
 */
using AdData;
using AdExtension;
using LanternFair.Game;

namespace LanternFair.Tests;

public sealed class AdKitTests
{
    [Fact]
    public void AFailedActionIsWrappedAndTheFinalOneStillRuns()
    {
        var cause = new AdShowException("No fill");
        var cleanedUp = false;
        var thrown = Assert.Throws<AdException>(() =>
            AdExtensions.ExceptionCheck(() => throw cause, () => cleanedUp = true)
        );
        Assert.Equal(("Ad Exception", cause, true), (thrown.Message, thrown.InnerException, cleanedUp));
    }

    /// <summary>
    /// The cast from int lets value 12 through, which gives an empty text instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(1, "upscreen")]
    [InlineData(11, "other10")]
    [InlineData(12, "")]
    public void ABannerTypeIsNamedInLowerCase(int type, string name) =>
        Assert.Equal(name, new WebViewData.BannerData { type = (WebViewData.BannerType)type }.Type);

    [Theory]
    [InlineData(MovieState.FINISH, true)]
    [InlineData(MovieState.CLOSE, true)]
    [InlineData(MovieState.SKIP, false)]
    public void OnlyTheEndOfAVideoUnlocksAHint(MovieState state, bool unlocks)
    {
        using var stage = new OpenStage("Stage02");
        stage.Game.HintMenuShow();
        // The hint menu's own handler is called directly, so no video has to play for the stored
        // preference to be checked.
        MovieEvent report = World.FindComponent<UI_Hint>()!.MovieAdsEvents;
        report("hint", state, null);
        Assert.Equal(unlocks, Preferences.Has("Hint2_0"));
    }

    [Fact]
    public void TheLogIsSilentUntilSwitchedOnAndThenFramesEachLine()
    {
        using var app = new TestApp();
        AdDebug.LogError("unheard");
        AdDebug.isad = true;
        AdExtensions.MethodCall("here");
        AdDebug.LogWarningFormat("{0} of {1}", "one", 2);

        // The pattern is anchored at both ends, so the message logged before the switch was turned
        // on would break the match.
        Assert.Matches(@"^\*+Ad\*+ AdKitTests.cs:here\(\d+\) \*+ \*+Ad\*+ one of 2 \*+$", string.Join(' ', app.Logged));
    }
}
