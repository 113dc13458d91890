/*
 * Drives three ways of changing scenes under cover: CameraFade with its mask, FadeManagerNuv with
 * a coloured fade and FadeManager with a sprite sheet. The constructor registers scenes that hold
 * a green backdrop, draws one at once and builds an overlay whose mask and loading label the
 * CameraFade tests read. Progress shows as Coverage, from 0 for open to 1 for closed, or as a
 * pixel's colour, which is green where the backdrop is uncovered. CameraFade's lock and flags are
 * static and outlast a scene, so their values before and after a transition are part of what is
 * tested.
 */
using LanternFair.Game;
using LanternFair.Services;
using MyFader;
using static LanternFair.Tests.Pixels;

namespace LanternFair.Tests;

public sealed class TransitionTests : SmallScene
{
    private const int Green = 0x00ff00;

    private readonly Fill mask;
    private readonly Label loading;

    public TransitionTests()
    {
        // Both names share one delegate, but delegates are immutable, so a += on "Next" in a test
        // leaves "TitleScene" as it is.
        App.Content.Scenes["Next"] = App.Content.Scenes["TitleScene"] = Backdrop;
        Backdrop();
        (mask, loading) = Overlay();
    }

    /// <summary>
    /// The material's range is 1 when open and 0 when closed, so it is turned round here.
    /// </summary>
    private float Coverage => 1 - mask.Material![MaskMaterial.Range];

    [Fact]
    public void ATransitionClosesActsLoadsHoldsForTheLockAndOpens()
    {
        App.Content.Scenes["Next"] += () => Overlay();
        // With the lock set, the scene is loaded but the cover stays closed until the lock is
        // released.
        CameraFade.IsFadeLock = true;
        CameraFade.Trans(0.5f, "Next", 2, () => Raised.Add($"{Coverage} in '{World.ActiveScene.Name}'"));
        App.Seconds(0.25f);
        // Halfway through the closing the centre is still green and the corner black: the mask
        // closes from the edge inwards.
        Assert.Equal([Green, 0], [RgbAt(320, 568), RgbAt(5, 5)]);

        App.Until(() => loading.Text == "Now Loading");
        App.Seconds(5);
        // The action ran once, fully covered and with the unnamed first scene still active, so
        // before the load.
        Assert.Equal(["1 in ''"], Raised);
        // The next scene's own overlay turned the flag off as it went; the first one's cover stays.
        Assert.Equal(("Next", false, 0), (World.ActiveScene.Name, CameraFade.IsActive, RgbAt(320, 568)));

        CameraFade.IsFadeLock = false;
        // The hold of two seconds starts only when the lock goes. A further 0.25 seconds is half
        // of the half-second opening, hence a coverage of 0.5.
        App.Seconds(2.25f);
        Assert.Equal(0.5f, Coverage, 0.05f);
        Assert.False(loading.Object.IsShown);
        App.Seconds(0.35f);
        Assert.Equal((false, Green), (CameraFade.IsActive, RgbAt(5, 5)));
    }

    [Fact]
    public void ASecondOverlaySetsWhetherTextShowsAndALabelShownBeforeThatStaysUntilTheEnd()
    {
        App.Content.Scenes["Next"] += () => Overlay(CameraFade.LoadingTextShow.OFF);
        CameraFade.Trans(0.5f, "Next", 1);
        App.Seconds(0.75f);
        // The new overlay has already switched the setting off, but the label came up before that
        // and is still showing.
        Assert.Equal((false, true), (CameraFade.IsLoadingTextShow, loading.Object.IsShown));

        // Closing takes 0.5 seconds, the hold 1 and the opening 0.5. At 1.75 seconds the cover is
        // half open with the label still up; at 2.25 all is over and the setting is back to true.
        App.Seconds(1);
        Assert.True(loading.Object.IsShown);
        App.Seconds(0.5f);
        Assert.Equal((true, false, Green), (CameraFade.IsLoadingTextShow, loading.Object.IsShown, RgbAt(5, 5)));
    }

    [Fact]
    public void ATransitionRoundARoutineOpensOnTimeHoweverOldTheLastSceneWas()
    {
        // Makes the first scene old, so an opening timed by that age instead of the new scene's
        // would come at the wrong moment.
        App.Seconds(10);
        (CameraFade.IsFadeLock, CameraFade.IsLoadingTextShow) = (true, false);
        CameraFade.Trans(0.5f, "Next", PublicMethod.WaitMethod(1, Note("done")));
        App.Seconds(1.25f);
        Assert.Equal((1, false), (Coverage, loading.Object.IsShown));
        App.Seconds(0.9f);
        Assert.Equal(["done"], Raised);
        // The lock is still set although the cover has opened: this form of Trans waits for its
        // routine, not for the lock.
        Assert.Equal((false, true, true), (CameraFade.IsActive, CameraFade.IsFadeLock, CameraFade.IsLoadingTextShow));
    }

    [Fact]
    public void AFadeRunsAheadOfTimeAndWaitingForTheLockUsesThatUp()
    {
        CameraFade.Start(CameraFade.Mode.In, 1, "Next");
        App.Seconds(0.25f);
        // A quarter of the time has passed but at least 0.8 is covered, so the fade runs well
        // ahead of a straight line.
        Assert.InRange(Coverage, 0.8f, 0.99f);
        App.Seconds(0.8f);
        Assert.Equal(("Next", false), (World.ActiveScene.Name, mask.Object.IsShown));

        CameraFade.IsFadeLock = true;
        CameraFade.Start(CameraFade.Mode.Out, 1);
        App.Seconds(2);
        Assert.Equal(1, Coverage);
        CameraFade.IsFadeLock = false;
        // The one-second fade used up its time while it waited for the lock, so a single frame
        // takes it from closed to fully open.
        App.Frames();
        Assert.Equal(0, Coverage);

        CameraFade.SetCameraActive(true);
        Assert.Equal(0, RgbAt(320, 568));
    }

    [Fact]
    public void AFadeFinishedInTheNextSceneWaitsUntilThatSceneIsAsOldAsTheFirstWas()
    {
        App.Seconds(3);
        CameraFade.IsFadeLock = true;
        CameraFade.Start(CameraFade.Mode.Out, 1);
        App.Seconds(0.5f);
        World.Load("Next");
        App.Frames();
        CameraFade.IsFadeLock = false;
        // The fade began when the first scene was 3 seconds old. At about 2.5 seconds the new
        // scene is younger than that and nothing moves; at about 3.25 the opening is under way,
        // and a second later it is over.
        App.Seconds(2.5f);
        Assert.Equal((1, true), (Coverage, CameraFade.IsActive));

        App.Seconds(0.75f);
        Assert.InRange(Coverage, 0.01f, 0.9f);
        App.Seconds(1);
        Assert.False(CameraFade.IsActive);
    }

    /// <summary>
    /// The rows try the rule from each side: stage 6 gets the interstitial, but 4 and 9 do not, nor
    /// does a stage entered from TitleScene or a scene without a StageManager.
    /// </summary>
    [Theory]
    [InlineData("Next", 6, true)]
    [InlineData("TitleScene", 6, false)]
    [InlineData("Next", 4, false)]
    [InlineData("Next", 9, false)]
    [InlineData("Next", null, false)]
    public void OnlyALaterStageEnteredFromAStageGetsAnInterstitial(string from, int? stage, bool expected)
    {
        App.Content.Scenes["Stage"] = Backdrop;
        if (stage is { } number)
            App.Content.Scenes["Stage"] += () => new SceneObject("Number").Add(new StageManager { stageno = number });
        World.Load(from);
        App.Frames();

        FadeManagerNuv.Instance.LoadScene("Stage", 0.25f);
        App.Until(() => FadeManagerNuv.Instance.NowScene == "Stage");
        Assert.Equal(0, RgbAt(5, 5));
        App.Seconds(0.5f);
        // The cover is half lifted: the green channel stands at about half of 0xff, with red and
        // blue at 0.
        Assert.InRange(RgbAt(5, 5), 0x007000, 0x009000);
        App.Seconds(0.6f);
        Assert.Equal(Green, RgbAt(5, 5));
        Assert.Equal(expected, App.Logged.Contains("INTERSTITIAL_RESULT === CLOSE"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFadeToAMissingSceneUncoversAgainAndLeavesTheNextLoadAlone(bool mini)
    {
        var fade = FadeManagerNuv.Instance;
        Action<string, float> load = mini ? fade.MiniLoadScene : fade.LoadScene;
        load("Nowhere", 0.25f);
        App.Seconds(1.5f);
        Assert.Equal(Green, RgbAt(5, 5));
        World.Load("Next");
        App.Frames();
        // A failed load must leave no handler behind, or this ordinary load would make it log a
        // line.
        Assert.DoesNotContain(App.Logged, line => line.StartsWith("OnSceneLoaded", StringComparison.Ordinal));
    }

    [Fact]
    public void AMiniGameSlidesInThroughWhite()
    {
        // The second argument is the parent, so Screen lies under UI.
        App.Content.Scenes["Mini"] = () => _ = new SceneObject("Screen", new SceneObject("UI"));
        FadeManagerNuv.Instance.MiniLoadScene("Mini", 0.5f);
        App.Until(() => World.ActiveScene.Name == "Mini");
        var screen = World.Find("Screen")!;
        // On arrival the cover is white and the screen waits 1000 units below; once the slide is
        // over, the fade colour is black again.
        Assert.Equal((0xffffff, -1000), (RgbAt(5, 5), screen.LocalPosition.Y));
        App.Seconds(1.1f);
        Assert.Equal((Color.Black, new Vector3(0, 0, 10)), (FadeManagerNuv.Instance.fadeColor, screen.LocalPosition));

        var image = screen.Add<Sprite>();
        FadeManagerNuv.Instance.CompleteFadeOutHandler += () => Raised.Add($"{image.Color.A}");
        FadeManagerNuv.Instance.FadeOutImage(image, 0.5f);
        App.Seconds(0.6f);
        Assert.Equal(["0"], Raised);
    }

    [Fact]
    public void TheDebugWindowsButtonLoadsItsScene()
    {
        App.Content.Scenes["SampleScene"] = Backdrop;
        FadeManagerNuv.Instance.DebugMode = true;
        App.Frames();
        // This click lands beside the button and must load nothing; the one at x 70 hits it.
        App.Click(new Vector2(200, Screen.Height - 65));
        App.Seconds(1.2f);
        Assert.Equal("", World.ActiveScene.Name);
        App.Click(new Vector2(70, Screen.Height - 65));
        App.Seconds(1.2f);
        Assert.Equal("SampleScene", World.ActiveScene.Name);
    }

    [Fact]
    public void TheSpriteFadeCountsDotsChangesSceneAndHidesItsSprite()
    {
        var root = new SceneObject("Fade") { Layer = Layer.Widgets };
        // The fade has to live through the scene change that it carries out.
        World.Keep(root);
        var (sheet, words, dots) = (new SceneObject("Sheet", root).Add<Sprite>(), Text(root), Text(root));
        var fade = root.Add(
            new FadeManager
            {
                QuibSprite = sheet,
                nowloading_label = words,
                nowloading_dot = dots,
            }
        );

        FadeManager.LoadingStart();
        // A dot is added every five frames up to four, then the text is emptied and starts again.
        foreach (var expected in (string[])[".", "..", "...", "....", "", "."])
        {
            App.Frames(5);
            Assert.Equal(expected, dots.Text);
        }

        fade.LoadLevel("Next", 0.5f, 1);
        App.Until(() => World.ActiveScene.Name == "Next");
        Assert.Equal(1, sheet.Color.A);
        App.Seconds(0.5f);
        // Opening takes one second from the change of scene, so the sheet is at half after 0.5 and
        // hidden by 1.1.
        Assert.Equal(0.5f, sheet.Color.A, 0.02f);
        Assert.Equal(("", false), (dots.Text, words.Object.Active));
        App.Seconds(0.6f);
        Assert.False(sheet.Object.Active);

        // No frame runs before the checks, so the sheet must switch at once in spite of the 0.3
        // passed in.
        FadeManager.SetActive(true, 0.3f);
        Assert.True(sheet.Object.Active);
        FadeManager.SetActive(false, 0.3f);
        Assert.False(sheet.Object.Active);
    }

    private static void Backdrop() =>
        new SceneObject("Backdrop").Add(new Fill { Area = new Box(20, 20), Tint = Color.Rgb(Green) });

    /// <summary>
    /// The label starts inactive, so whenever it shows, the fade has switched it on.
    /// </summary>
    private static Label Text(SceneObject parent) =>
        new SceneObject("Text", parent) { Active = false }.Add(new Label { Area = new Box(300, 400) });

    private static (Fill, Label) Overlay(CameraFade.LoadingTextShow text = CameraFade.LoadingTextShow.ON) =>
        World.Assemble(() =>
        {
            var root = new SceneObject("Overlay") { Layer = Layer.Overlay };
            var body = new SceneObject("Body", root);
            // The fill needs a Material of its own, because Coverage reads the mask's range from
            // it.
            var fill = body.Add(
                new Fill
                {
                    Area = new Box(Vector2.Zero, Screen.Size),
                    Tint = Color.Black,
                    Material = new(),
                }
            );
            var fade = root.Add(
                new CameraFade
                {
                    body = body,
                    loading_label = Text(body),
                    isloadtext_show = text,
                }
            );
            return (fill, fade.loading_label!);
        });
}
