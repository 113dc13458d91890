namespace LanternFair.Scenes;

/// <summary>The widgets of a playing scene: the two bars, the text window and the panels over them.</summary>
internal sealed class Hud
{
    private const int Slots = 6;

    private readonly SceneObject root = new("UI") { Layer = Layer.Widgets };
    private readonly SceneObject camera = Cameras.ForWidgets();
    private readonly SceneObject topBar;
    private readonly SceneObject bottomBar;
    private readonly SceneObject top;
    private readonly SceneObject bottom;
    private readonly Dictionary<string, Func<int>> iconLooks = [];

    public Hud()
    {
        (topBar, top) = Bar("Top", ScreenEdge.Top);
        (bottomBar, bottom) = Bar("Bottom", ScreenEdge.Bottom);
        Extras = new SceneObject("Extras", root);
        Buttons = root.Add<BtnManager>();
    }

    public BtnManager Buttons { get; }

    /// <summary>For a scene's own panels: over the bars, under the menu and the hints.</summary>
    public SceneObject Extras { get; }

    /// <summary>Builds one object of a drawing into the bottom bar, with which it then comes and goes.</summary>
    public SceneObject AddToBottomBar(string drawing, string name) => Pin(drawing, name, bottomBar, ScreenEdge.Bottom);

    public void Serve(GameManager game, string title)
    {
        var btn = Buttons;
        btn.game = game;
        top.Bind(btn.BtnMenuShow, btn.BtnHintMenuShow);
        bottom.Bind(btn.BtnMoveLeft, btn.BtnMoveRight, btn.BtnMoveCenter, btn.BtnTap, btn.BtnBack, btn.BtnClose);
        bottom["BtnBack"].Add<BackButton>();
        top["Plate"].Label().Text = title;

        game.btn = btn;
        game.ui_camera = camera;
        game.item = ItemBox();
        game.ui = root.Add(
            new UIManager
            {
                tool = Toolbar(),
                text = root.Add(new UI_Text { text_labels = bottom["Text"].Label() }),
                chara = Speakers(),
                hint = Panels.Hints(root, btn),
                menu = Panels.Menu(root, btn),
                clear = Panels.Clear(root, btn),
                joint = Panels.Joint(root, btn),
                fade = Panels.Fade(root),
                text_dl = root.Add(new HintTextDL { splittags = ["\n----\n"] }),
            }
        );
    }

    // The toolbar moves its bars to make room for a banner. There is none, so what they hold stays at the edge.
    private static SceneObject Pin(string drawing, string name, SceneObject bar, ScreenEdge edge)
    {
        var part = Art.BuildPart(drawing, name, bar);
        var offset = part.Position.Y - edge.Y();
        part.Add(
            new Anchor
            {
                Edge = edge,
                TopOffset = offset,
                BottomOffset = offset,
            }
        );
        return part;
    }

    /// <summary>
    /// Lets an item's icon show the look that the item has now: <paramref name="look"/> picks one of the frames of
    /// the icon in its drawing. An item of one look keeps its single icon.
    /// </summary>
    public void IconFollows(string item, Func<int> look) => iconLooks[item] = look;

    private Picture? Icon(string item)
    {
        var pictures = ArtLibrary.Current.Find(item)?.Root.Find("Icon")?.Pictures;
        if (pictures is null or [])
            return null;
        var look = iconLooks.TryGetValue(item, out var follow) ? follow() : 0;
        return pictures[Math.Clamp(look, 0, pictures.Count - 1)];
    }

    private (SceneObject Bar, SceneObject Contents) Bar(string name, ScreenEdge edge)
    {
        var bar = new SceneObject(name + "Bar", root);
        bar.FadesIn(0.5f);
        bar.Add(new Anchor { Edge = edge });
        return (bar, Pin("Hud", name, bar, edge));
    }

    private UI_Toolbar Toolbar() =>
        root.Add(
            new UI_Toolbar
            {
                obj = root,
                top = new(topBar, top["BtnMenuShow"], top["BtnHintMenuShow"], top["Plate"], top["Plate"].Label()),
                bottom = new(bottomBar, bottom["TextFrame"], bottom["CharaFrame"]),
                move = new(bottom["Move"], bottom["BtnMoveLeft"], bottom["BtnMoveRight"], bottom["BtnMoveCenter"]),
                action = new(bottom["Action"], bottom["BtnTap"], bottom["BtnBack"], bottom["BtnClose"]),
            }
        );

    private ItemManager ItemBox()
    {
        var slots = top.Row("ItemBox_0", Slots);
        foreach (var slot in slots)
        {
            slot["UseItem"].Add(new Sprite { Atlas = Icon });
            slot["UseItem"].Add(new IconLook(iconLooks.ContainsKey));
            slot.OnClick(() => Buttons.BtnItemSelect(slot));
        }
        return root.Add(new ItemManager { item_setting = ScriptFile.Items(), item_box = [.. slots] });
    }

    private UI_Character Speakers()
    {
        var portraits = ArtLibrary.Current["Portraits"].Root;
        return root.Add(
            new UI_Character
            {
                chara_left = Place("Left"),
                chara_right = Place("Right"),
                chara_center = Place("Center"),
                setting = [Speaker("Pip", SelectCharacter.Character_A), Speaker("Ghost", SelectCharacter.Character_B)],
            }
        );

        UI_Character.Character Speaker(string name, SelectCharacter tag) => new(name, portraits[name].Pictures[0], tag);

        Sprite Place(string name)
        {
            bottom[name].Active = false;
            bottom[name].Add(new Blink(portraits["Pip"].Pictures));
            return bottom[name].Add<Sprite>();
        }
    }
}
