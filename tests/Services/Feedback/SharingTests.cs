/*
 * Checks the share buttons and the store buttons through the pages they open. The device's Open
 * action only records addresses, and a loopback server supplies the text to share. A share is a
 * round trip, so Exchange carries each one through to the handled reply before the next begins.
 */
using LanternFair.Services;

namespace LanternFair.Tests;

public sealed class SharingTests : IDisposable
{
    private readonly List<string> opened = [];
    private readonly LoopbackServer server = new("Come & see 祭");
    private readonly TestApp app;

    public SharingTests()
    {
        app = new TestApp(host => host with { Device = new() { Open = uri => opened.Add(uri.AbsoluteUri) } });
        app.Override("baseurl", server.Url);
    }

    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
    }

    [Fact]
    public void TheServersTextIsEscapedIntoTheSharePageAndAFailureOpensNothing()
    {
        var social = new SceneObject("Share").Add<Social>();
        Exchange(() => social.Twitter(3));
        Exchange(() => social.LINE(4));
        (social.type, social.field) = (Social.SNSType.All, 5);
        // With type All the request carries no type field, and no page opens although the server
        // answers.
        Exchange(social.OnSNS);
        server.Answer = _ => (500, "Oops");
        Exchange(() => social.LINE(6));

        Assert.All(server.Requests, request => Assert.Equal("/vosk/share/str.php", request.Target));
        Assert.Equal(
            ["type=twitter&com=3", "type=line&com=4", "com=5", "type=line&com=6"],
            server.Requests.Select(request => request.Body)
        );
        Assert.Equal(
            [
                "https://share.twitter.lanternfair.invalid/intent/tweet?&text=Come+%26+see+%E7%A5%AD",
                "https://share.line.lanternfair.invalid/R/msg/text/?Come+%26+see+%E7%A5%AD",
            ],
            opened
        );
    }

    [Theory]
    [InlineData(Social.SNSType.Twitter, "https://twitter.lanternfair.invalid/")]
    [InlineData(Social.SNSType.LINE_FRIENDS, "https://line.lanternfair.invalid/")]
    [InlineData(Social.SNSType.FaceBook, null)]
    public void ANetworkButtonOpensTheDevelopersPageIfThereIsOne(Social.SNSType type, string? page)
    {
        new SceneObject("Share").Add(new Social { type = type }).OnSNS();
        // SingleOrDefault gives null when nothing was opened and throws if more than one page was,
        // so both counts are checked.
        Assert.Equal(page, opened.SingleOrDefault());
    }

    [Fact]
    public void BothStoreButtonsOpenTheStoreButOnlyTheReviewIsRemembered()
    {
        var review = new SceneObject("Menu").Add<Review>();
        app.Frames();
        // Both buttons open the same store address, so the stored preference is all that tells
        // them apart.
        review.PreKelvo();
        Assert.False(Preferences.Has("ReviewFin"));
        review.PreReview();
        Assert.Equal(1, Preferences.GetInt("ReviewFin"));
        Assert.Equal([MainController.ANDROID_STORE_URL, MainController.ANDROID_STORE_URL], opened);
    }

    /// <summary>
    /// Waiting for the reply is not enough: the game handles it on the following frame, and only
    /// then is the page opened.
    /// </summary>
    private void Exchange(Action send)
    {
        send();
        app.AwaitReplies();
        app.Frames();
    }
}
