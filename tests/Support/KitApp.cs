/*
 * Runs the play-time kit in a test app over a "Game" scene that is one full-screen button, with a
 * loopback server to answer its requests. The constructor sets up clock, device, server address
 * and scene; a test then chooses the reply with Serve or ServeUser, may Store a user, and calls
 * Start to load the scene and log in. Tap and Enter work the kit's screens through pointer and
 * keyboard, and Settle lets the replies and fades that follow run out. Outcomes gather in Logins,
 * Quits and Sent.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using LanternFair.Compliance;
using LanternFair.Scenes;

namespace LanternFair.Tests;

/// <summary>The compliance kit over a game that is one big button, with its server on loopback.</summary>
public sealed class KitApp : PlayTimeKit.IPlayTimeCallback, IDisposable
{
    public const string Name = "张三";
    public const string Number = "11010519491231002X";
    public const string Token = "0123456789abcdef0123456789abcdef";
    public const string OtherToken = "ffffffffffffffffffffffffffffffff";

    /// <summary>
    /// Counted up by the scene's button and compared by GameTakesPresses.
    /// </summary>
    private int gamePresses;

    /// <param name="configure">Changes the host further, to give it a log of its own, say.</param>
    public KitApp(string region = "CN", int zoneHours = 8, Func<Host, Host>? configure = null)
    {
        Clock = new RunClock(new DateTimeOffset(2025, 6, 6, 12, 0, 0, TimeSpan.FromHours(zoneHours)));
        // Only the locale needs an answer, since a ScriptedClass returns itself from any method
        // that has none.
        var plugin = new ScriptedClass { Answers = { ["PTKDeviceCurrentLocale"] = _ => region } };
        var device = new DeviceProfile()
            .WithClass(ThisDevice.PlayerClass, () => new ScriptedClass())
            .WithClass("com.ptk.regionplugin.PTKRegionDetection", () => plugin);
        // The caller's change is applied last, so it can replace even the clock and device set
        // here.
        App = new TestApp(
            host => (configure ?? (same => same))(host with { Clock = Clock, Device = device }),
            new GameContent()
        );
        File.WriteAllText(App.Data["Compliance.json"], JsonSerializer.Serialize(new { Server = Server.Url }));
        // TestContent looks here before it asks GameContent, so this scene wins over any other of
        // the same name.
        App.Content.Scenes["Game"] = () =>
        {
            var game = new SceneObject("Game") { Layer = Layer.Widgets };
            // Covers the whole screen, so a press lands on the game wherever nothing lies in
            // front.
            game.Add(new Collider { Area = new Box(Vector2.Zero, Screen.Size) });
            game.Add(new Button { Clicked = () => gamePresses++, PressedScale = 1 });
        };
    }

    public TestApp App { get; }
    public RunClock Clock { get; }
    public LoopbackServer Server { get; } = new();
    public List<LoginResponseData> Logins { get; } = [];
    public int Quits { get; private set; }

    /// <summary>The JSON of each request so far.</summary>
    public IReadOnlyList<string> Sent =>
        [
            .. Server.Requests.Select(request =>
                Encoding.UTF8.GetString(Convert.FromBase64String(request.Form["params"]!))
            ),
        ];

    public static CommonConfig Texts => CommonConfig.getInstance();

    /// <summary>Every text that shows.</summary>
    public static IEnumerable<string> Shown =>
        World
            .All()
            .Where(obj => obj.IsShown && Placement.Of(obj).Opacity > 0)
            .Select(obj => obj.Find<Label>()?.Text)
            .OfType<string>();

    /// <summary>
    /// The same wrapping, Base64 over UTF-8 JSON, that Sent undoes for requests.
    /// </summary>
    public static string Encode(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    /// <summary>From now on the server gives this answer.</summary>
    public void Serve(object reply) => Server.Answer = _ => (200, Encode(JsonSerializer.Serialize(reply)));

    /// <summary>From now on the server knows this user, at that local time of day.</summary>
    public void ServeUser(int age, int restrictType = 0, string at = "20:30:00", string token = Token) =>
        Serve(
            new
            {
                isok = true,
                token,
                accountType = UserService.getUserTypeByAge(age),
                age,
                restrictType,
                saveTimeStamp = new DateTimeOffset(
                    Clock.GetLocalNow().Date + TimeSpan.Parse(at, CultureInfo.InvariantCulture),
                    Clock.LocalTimeZone.BaseUtcOffset
                ).ToUnixTimeSeconds(),
            }
        );

    /// <summary>
    /// Token is also the default in ServeUser, so the stored user and the server's reply agree
    /// unless a test asks for another token.
    /// </summary>
    public static void Store(int age)
    {
        UserService.setCurrentToken(Token);
        UserService.saveUser(new UserData(Token) { age = age, accountType = UserService.getUserTypeByAge(age) });
    }

    /// <summary>
    /// Replies and stored users must be set up before this call, because it logs in and waits for
    /// the answers. A login that fails ends the test through Assert.Fail.
    /// </summary>
    public void Start()
    {
        World.Load("Game");
        PlayTimeKit.init("com.example.game", this);
        PlayTimeKit.login(new SrvLoginListener(Logins.Add, Assert.Fail));
        Settle();
    }

    /// <summary>Starts as a stored minor who may play, and acknowledges the login message.</summary>
    public void StartAsMinor(int age = 12, string at = "20:30:00")
    {
        Store(age);
        ServeUser(age, PlayTimeKit.USER_RESTRICT_TYPE_LIMIT, at);
        Start();
        Tap("我已了解");
    }

    /// <summary>Lets requests be answered, also one that an answer sets off, and fades end.</summary>
    public void Settle()
    {
        // The first round delivers an answer, which may send a second request; the second round
        // waits for that one and delivers it. A third in the chain would not be waited for.
        for (var exchange = 0; exchange < 2; exchange++)
        {
            App.AwaitReplies();
            App.Frames();
        }
        App.Seconds(0.3f);
    }

    /// <summary>Presses the button with that label, which must be within reach.</summary>
    public void Tap(string label)
    {
        // Fails if no button within reach has the label, and also if two have it.
        App.Click(Assert.Single(Buttons(), button => button.Find<Label>()?.Text == label));
        Settle();
    }

    /// <summary>
    /// Buttons without a label are left out, among them the game's own.
    /// </summary>
    public static IEnumerable<string> ButtonLabels() =>
        Buttons().Select(button => button.Find<Label>()?.Text).OfType<string>();

    /// <summary>
    /// Typing goes to whatever has the keyboard, so the name field must have the focus already; Tab
    /// then moves on to the number.
    /// </summary>
    public void Enter(string name = Name, string number = Number)
    {
        App.Run.Keyboard.Type(name);
        App.Run.Keyboard.Press(Key.Tab);
        App.Run.Keyboard.Type(number);
        App.Frames();
        Tap("提交");
    }

    /// <summary>
    /// Makes a real press near the corner, so it also clicks whatever covers the game there. The
    /// count rises only if the press got through to the game.
    /// </summary>
    public bool GameTakesPresses()
    {
        var before = gamePresses;
        App.Click(new Vector2(10, 10));
        return gamePresses > before;
    }

    public void onPlayTimeResult(int resultCode, string msg) { }

    /// <summary>
    /// Counts the request instead of ending the process, which would take the test run with it.
    /// </summary>
    public void onQuitGameProcess() => Quits++;

    /// <summary>
    /// The app goes last because its Dispose throws any faults still held, which would otherwise
    /// leave the server running.
    /// </summary>
    public void Dispose()
    {
        Server.Dispose();
        App.Dispose();
    }

    /// <summary>
    /// A button is within reach if picking at the middle of its collider finds that very object, so
    /// one covered there by a dialog drops out.
    /// </summary>
    private static IEnumerable<SceneObject> Buttons() =>
        World
            .All()
            .Where(obj =>
                obj.Find<Button>() is not null && Picking.At(obj.Get<Collider>().ScreenArea.Center)?.Object == obj
            );
}
