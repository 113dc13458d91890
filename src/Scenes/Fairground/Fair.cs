using System.Globalization;
using System.Text.RegularExpressions;

namespace LanternFair.Scenes;

/// <summary>The fairground as one scene has it. A stage's file makes one, changes what is its own, and hands it a controller.</summary>
internal sealed partial class Fair
{
    private const int ScreenCount = 12;
    private const string IntroPrefix = "St00_";

    // Far enough apart that nothing of a screen or close-up at rest reaches into view.
    private const float Spacing = 20;

    private readonly SceneObject screens = new("Screen");
    private readonly SceneObject closeUps = new("Upscreen") { LocalPosition = new(0, 0, -2) };
    private readonly string ownPrefix;

    /// <param name="items">The items that can be had here, each of which gets its close-up.</param>
    public Fair(string scene, params string[] items)
    {
        Stage = scene.StartsWith("Stage", StringComparison.Ordinal)
            ? int.Parse(scene[5..], CultureInfo.InvariantCulture)
            : -1;
        ownPrefix = scene switch
        {
            "Intro" => IntroPrefix,
            "Stage00" => "Test_",
            "Ending" => "Ending_",
            _ => $"St0{Stage}_",
        };
        Scripts = ScriptFile.ForScene(scene);
        Views = screens.Add<DistantViews>();
        Screens = [.. Enumerable.Range(0, ScreenCount).Select(number => AddScreen($"Sc{number:00}", ExistsHere))];

        var drawings = ArtLibrary.Current.Names.Where(name => CloseUpName().IsMatch(name) && ExistsHere(name));
        Paths.Mark(
            Screens,
            [.. drawings.Select(name => AddCloseUp(name, name))],
            [.. items.Select(item => AddCloseUp(item, "ItemBackdrop", item))]
        );
        AddCloseUp("TextUp");
        AddCloseUp("TextShow");

        ScreenManager = screens.Add(Places.WireScreens(this, Blocker(screens, "Blocker")));
        CloseUpManager = closeUps.Add(
            Places.WireCloseUps(this, Blocker(closeUps, "Blocker"), Blocker(closeUps, "Limiter"))
        );
    }

    /// <summary>-1 in the intro and the ending.</summary>
    public int Stage { get; }

    public SceneObject MainCamera { get; } = Cameras.ForField();

    /// <summary>By the numbers of <see cref="Location"/>.</summary>
    public List<SceneObject> Screens { get; }

    public List<TextEvent> Scripts { get; }

    public DistantViews Views { get; }

    public ScreenManager ScreenManager { get; }

    public UpscreenManager CloseUpManager { get; }

    public Hud Hud { get; } = new();

    /// <summary>Whether something is put on the map board here: the intro's piece, a stage's, or the last stage's poster.</summary>
    public bool FillsTheBoard => ownPrefix == IntroPrefix || Stage is >= 1 and <= 8;

    /// <summary>Whether the story has yet to reach that stage. The test stage and the ending come before none.</summary>
    public bool IsBefore(int stage) => ownPrefix == IntroPrefix || (Stage > 0 && Stage < stage);

    public SceneObject CloseUp(string name) =>
        closeUps.FindChild(name) ?? throw new InvalidOperationException($"There is no close-up \"{name}\" here.");

    /// <summary>Builds a drawing as one more screen, out of sight.</summary>
    public SceneObject AddScreen(string drawing, Func<string, bool> include)
    {
        var place = Vector3.UnitX * Spacing * screens.Children.Count;
        var screen = Art.Build(drawing, screens, include);
        screen.LocalPosition = place;
        return screen;
    }

    /// <summary>Puts the controller in charge of the fair.</summary>
    /// <param name="title">What the top bar calls the scene.</param>
    public T Run<T>(string title, int start, T game)
        where T : GameManager
    {
        var director = new SceneObject("Manager");
        game.start_location = start;
        game.stage_text = Scripts;
        game.main_camera = MainCamera;
        game.screen = ScreenManager;
        game.up_screen = CloseUpManager;
        game.clear = director.Add<ClearManager>();
        game.bloom_control = director.Add(
            new BloomControl
            {
                bloom = MainCamera.Add<Bloom>(),
                min_intensity = 0.3f,
                max_intensity = 1.5f,
                fade_intarval = 5,
                wait_time = 1,
            }
        );
        Hud.Serve(game, title);
        director.Add(game);

        LinkDistantViews();
        AddAsides(game);
        Places.Connect(this, game);
        return game;
    }

    private static SceneObject Blocker(SceneObject parent, string name)
    {
        var blocker = parent.Cover(name);
        blocker.LocalPosition = -Vector3.UnitZ;
        blocker.Active = false;
        return blocker;
    }

    private bool ExistsHere(string name) =>
        name != "Icon" && (!SceneOnlyName().IsMatch(name) || name.StartsWith(ownPrefix, StringComparison.Ordinal));

    private SceneObject AddCloseUp(string name, params string[] drawings)
    {
        var place = new Vector3(Spacing * closeUps.Children.Count, Spacing, 0);
        var closeUp = new SceneObject(name, closeUps) { LocalPosition = place };
        closeUp.Cover("Backdrop");
        // Renamed, so that the name finds the close-up or a thing in it, and never its picture.
        foreach (var drawing in drawings)
            Art.Build(drawing, closeUp, ExistsHere).Name = "Picture";
        return closeUp;
    }

    private IEnumerable<SceneObject> Everything() => screens.SelfAndDescendants().Concat(closeUps.SelfAndDescendants());

    private void LinkDistantViews()
    {
        var near = closeUps.SelfAndDescendants().Where(obj => obj.Parent != closeUps).ToLookup(obj => obj.Name);
        foreach (var far in Everything().Where(obj => obj.Name.EndsWith(DistantViews.Suffix, StringComparison.Ordinal)))
            Views.Add(far, near[far.Name[..^DistantViews.Suffix.Length]].First());
    }

    private void AddAsides(GameManager game)
    {
        var names = Scripts.Select(script => script.event_name).ToHashSet();
        foreach (var obj in Everything().Where(obj => names.Contains(obj.Name) && obj.Find<Collider>() is not null))
            obj.Add(new Aside(game));
    }

    [GeneratedRegex(@"^S[ct]\d\d_")]
    private static partial Regex CloseUpName();

    [GeneratedRegex(@"^(St\d\d|Test|Ending)_")]
    private static partial Regex SceneOnlyName();
}
