/*
 * Runs the play log, the server probe, the member check and the counter against a loopback server
 * and compares the exact targets and bodies that arrive there. The constructor writes an App.json
 * whose root is that server, stores the cookie that is sent as the hash, and points both outcome
 * callbacks at one list. A test then sets the server's answer, runs a routine through Play and
 * reads the recorded requests. The callbacks and preferences are static, so the constructor sets
 * them again for each test.
 */
using IxaTransmission;
using LanternFair.Services;
using static LanternFair.Services.AppliDataTransmission;
using DataTransmission = IxaTransmission.DataTransmission;

namespace LanternFair.Tests;

public sealed class PlayLogTests : IDisposable
{
    private readonly LoopbackServer server = new("thanks");
    private readonly TestApp app = new();
    private readonly List<string> outcomes = [];

    public PlayLogTests()
    {
        // The product's name in the root must survive the cutting of the product's folder.
        File.WriteAllText(app.Data["App.json"], $$"""{"baseurl": "{{server.Url}}vosk-eu/", "and_aid": "12345"}""");
        // The plus and equals signs change under form encoding, so a hash sent raw would differ
        // from the expected a%2Bb%3D.
        Preferences.SetString(InstallCheck.CookieKey, "a+b=");
        DataTransmission.SuccessAction = () => outcomes.Add("success");
        DataTransmission.ErrAction = () => outcomes.Add("error");
    }

    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData(200, "success")]
    [InlineData(503, "error")]
    public void AClearIsPostedAfterThePreamble(int status, string outcome)
    {
        server.Answer = _ => (status, "");

        Play(DataTransmission.LogToServer(new("clearstage", 3), new("time", 1.5f), new("name", "é")));

        var request = Assert.Single(server.Requests);
        Assert.Equal("/vosk-eu/api/escape/appli_log.php", request.Target);
        // The float pair "time" is passed in but is not part of the expected body, and é travels
        // as its two UTF-8 bytes, C3 A9.
        Assert.Equal("hash=a%2Bb%3D&os=android&aid=12345&clearstage=3&name=%C3%A9", request.Body);
        Assert.Equal([outcome], outcomes);
    }

    [Fact]
    public void NothingIsSentWithoutAnIdentifier()
    {
        Preferences.Delete(InstallCheck.CookieKey);

        Play(DataTransmission.LogToServer(new PostData("clearstage", 1)));

        Assert.Empty(server.Requests);
    }

    [Fact]
    public void ASilentServerIsGivenUpAfterFiveSeconds()
    {
        server.Answer = _ => null;
        var routine = app.Start(DataTransmission.LogToServer());

        // 4.9 seconds stay just inside the limit, and the further 0.2 make 5.1 and cross it.
        app.Seconds(4.9f);
        Assert.True(routine.IsRunning);
        app.Seconds(0.2f);

        Assert.Equal((false, true), (routine.IsRunning, DataTransmission.IsTimeout));
        // A timeout is reported by IsTimeout alone and calls neither callback.
        Assert.Empty(outcomes);
    }

    [Fact]
    public void AQueryIsEscaped()
    {
        Play(DataTransmission.IGetRequest(server.Url, new GetData("q", "1&aid=0#")));

        // Unescaped, the value would add a second aid pair and lose its end at the number sign.
        Assert.Equal("/?hash=a%2Bb%3D&os=android&aid=12345&q=1%26aid%3D0%23", Assert.Single(server.Requests).Target);
    }

    [Theory]
    [InlineData(200, "/vosk-eu/vosk/")]
    [InlineData(404, "spare.lanternfair.invalid/vosk/")]
    public void AFailedProbeMovesToTheSecondaryServer(int status, string baseEnd)
    {
        server.Answer = _ => (status, "");

        Play(ServerExamination.IRequestWWW());

        Assert.Equal("/vosk-eu/vosk/init_and.php?version=105", Assert.Single(server.Requests).Target);
        Assert.EndsWith(baseEnd, ServerExamination.BaseURL);
        Assert.Equal(status == 200, ServerExamination.IsDone);
    }

    [Fact]
    public void ARootThatIsNoAddressMovesTheProbeToTheSecondaryServer()
    {
        app.Restart(() => app.Override("baseurl", "no address"));

        Play(ServerExamination.IRequestWWW());

        Assert.StartsWith("サーバーと通信できません", Assert.Single(app.Logged));
        Assert.StartsWith(Constans.subbaseurl, ServerExamination.BaseURL);
    }

    [Fact]
    public void AFailedMemberCheckIsNotLoggedAsASuccess()
    {
        server.Answer = _ => (500, "");
        new SceneObject("Check").Add(
            new DataTransmission
            {
                auto = true,
                transmission = true,
                member_check_url = server.Url,
            }
        );

        // The component starts the check itself, so there is no routine to step and the log line
        // marks the end.
        app.Until(() => app.Logged.Exists(line => line.StartsWith("エラー : ", StringComparison.Ordinal)));

        Assert.Equal("myHash=000000000000&os=android&version=105", Assert.Single(server.Requests).Form["d"]);
    }

    [Fact]
    public void TheCounterSendsOnlyWhenToldTo()
    {
        Session.SetString("プレイステージ", "2");

        AppliDataTransmission.DataTransmission(DataType.ステージ別プレイカウント, TransmissionType.しない);
        // Checked between the two calls, so the log speaks only for the first one.
        Assert.DoesNotContain("DataTransmission::Transmission", app.Logged);
        AppliDataTransmission.Instance.URL = server.Url;
        AppliDataTransmission.DataTransmission(DataType.ステージ別クリアカウント, TransmissionType.する);
        app.AwaitReplies();

        // Stage 2 from the session becomes the digit in Goal2.
        Assert.Equal("/?mode=goal&key=Goal2&count=1", Assert.Single(server.Requests).Target);
    }

    /// <summary>
    /// Runs the routine to its end and then waits for replies, so that callbacks and recorded
    /// requests are there before a test asserts.
    /// </summary>
    private void Play(IEnumerator<Wait> steps)
    {
        app.Finish(steps);
        app.AwaitReplies();
    }
}
