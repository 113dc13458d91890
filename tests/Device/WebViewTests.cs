/*
 * Loads pages from a local server into a WebView and records its events as short strings in the
 * order they come. One test follows a single load from start to outcome and closes the view; the
 * other replaces a load before it is done and refuses the closing.
 */
using System.Globalization;
using LanternFair.Services;

namespace LanternFair.Tests;

public sealed class WebViewTests : IDisposable
{
    private readonly TestApp app = TestApp.OnDesktop();
    /// <summary>
    /// Answers 404 for /gone and 200 for other targets, with the same body.
    /// </summary>
    private readonly LoopbackServer server = new(request => (request.Target == "/gone" ? 404 : 200, "<p>Hello</p>"));
    private readonly List<string> heard = [];
    private readonly WebView view;

    public WebViewTests()
    {
        view = new SceneObject("Banner").Add<WebView>();
        view.PageStarted += _ => heard.Add("started");
        view.PageFinished += (status, _) => heard.Add($"finished {status}");
        view.PageError += (_, _) => heard.Add("error");
    }

    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// A 404 still counts as a finished page. An address of a local file or an empty one ends in an
    /// error, though it too is reported as started.
    /// </summary>
    [Theory]
    [InlineData("{0}ad?a=b c", "finished 200")]
    [InlineData("{0}gone", "finished 404")]
    [InlineData("file:///etc/hostname", "error")]
    [InlineData("", "error")]
    public void APageIsLoadedReportedAndAllowedToClose(string address, string outcome)
    {
        var banner = view.Object.Add(new MyWebview { webview = view });
        app.Frames();
        banner.setUrl(string.Format(CultureInfo.InvariantCulture, address, server.Url));
        banner.CreateWebview();
        // A reply comes in its own time, so frames run until both the start and the outcome have
        // been heard.
        app.Until(() => heard.Count == 2);
        Assert.Equal(["started", outcome], heard);

        view.Close();
        Assert.False(view.IsOpen);
    }

    [Fact]
    public void AViewThatMayNotCloseStaysOpenAndOnlyItsLatestPageIsReported()
    {
        // One handler that answers false is enough to keep the view open.
        view.ShouldClose += () => false;
        view.Load(server.Url + "gone");
        // Replaces the load of /gone, whose 404 must then go unreported although its start was.
        view.Load(server.Url);
        view.Close();
        app.AwaitReplies();
        app.Frames();

        Assert.True(view.IsOpen);
        Assert.Equal(["started", "started", "finished 200"], heard);
    }
}
