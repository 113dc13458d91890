/*
 * Checks web requests against loopback servers and packaged files. A request completes only while
 * frames are stepped, even if its reply has already arrived. The asset folder is placed inside the
 * test's data folder so that a test can write the packaged files itself.
 */
namespace LanternFair.Tests;

public sealed class WebRequestTests : IDisposable
{
    private readonly TestApp app = new(host => host with { AssetFolder = Path.Join(host.DataFolder, "assets") });

    public void Dispose() => app.Dispose();

    [Fact]
    public void AFormArrivesInOrderAndItsReplyAtTheStartOfAFrame()
    {
        using var server = new LoopbackServer("受信");
        using var request = WebRequest.Post(server.Url + "log", new() { { "b", "1 + 1" }, { "a", "é&=" } });

        // Waits for the reply without stepping a frame, which is why the request is still
        // unfinished on the next line.
        app.AwaitReplies();
        Assert.False(request.IsDone);
        app.Frames();

        Assert.Equal(("受信", null), (request.Text, request.Error));
        // Fields keep the order in which they were added. A space becomes +, a real plus becomes
        // %2B, and é is sent as its two UTF-8 bytes.
        Assert.Equal("b=1+%2B+1&a=%C3%A9%26%3D", Assert.Single(server.Requests).Body);
    }

    [Fact]
    public void EveryFailureEndsTheRequestWithAnError()
    {
        using var broken = new LoopbackServer("sorry", 500);
        using var silent = LoopbackServer.Silent();
        WebRequest[] requests =
        [
            WebRequest.Get(broken.Url),
            WebRequest.Get(silent.Url, timeoutSeconds: 0.05f),
            WebRequest.Get("http://127.0.0.1:1/"),
            WebRequest.Get("file:///etc/passwd"),
            WebRequest.Get(""),
        ];

        app.Until(() => requests.All(request => request.IsDone));

        Assert.All(requests, request => Assert.NotNull(request.Error));
        // Only the first request got an HTTP answer, so only it has a status. The others end with
        // 0 and an error.
        Assert.Equal([500, 0, 0, 0, 0], requests.Select(request => request.Status));
    }

    [Fact]
    public void APackagedFileIsThereInTheNextFrameButNothingOutsideTheFolder()
    {
        Directory.CreateDirectory(app.Data["assets"]);
        // The file starts with a byte order mark, which must not show up in the text.
        File.WriteAllText(app.Data["assets/hint.txt"], "\uFEFFLook up");
        // This file does exist, one level above the assets, so the error below comes from leaving
        // the folder and not from a missing file.
        File.WriteAllText(app.Data["secret.txt"], "no");
        var (inside, outside) = (WebRequest.GetPackaged("/hint.txt"), WebRequest.GetPackaged("../secret.txt"));

        app.Frames();

        Assert.Equal("Look up", inside.Text);
        Assert.NotNull(outside.Error);
    }
}
