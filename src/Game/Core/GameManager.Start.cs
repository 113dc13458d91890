namespace LanternFair.Game;

public partial class GameManager
{
    /// <summary>Closes the parts of the fairground that this stage has not reached: stage n, from piece n of the map on.</summary>
    public void InitStage()
    {
        if (stage_num == 0)
            return;
        for (var piece = Math.Max(stage_num, 0); piece < up_screen.sc01_map.Length; piece++)
        {
            up_screen.sc01_map[piece].Active = false;
            CloseArea(piece);
        }
    }

    public IEnumerator<Wait> AdsInit()
    {
        yield return Wait.NextFrame;
    }

    public IEnumerator<Wait> HintTextInit(int num)
    {
        var reader = ui.text_dl;
        yield return reader.Init(num, ["hint01"]);
        hint_dl = reader.GetData("hint");
        yield return reader.Init(num, ["answer"]);
        answer_dl = reader.GetData("answer");
        // Both hint files use the same keys, so a missing second hint would read as the first.
        reader.Forget("hint");
        yield return reader.Init(num, ["hint02"]);
        hint2_dl = reader.GetData("hint");
        ui.hint?.SetHintText(hint_dl, answer_dl, hint2_dl);
    }

    protected sealed override void OnFirstFrame() => StartRoutine(FirstFrame());

    /// <summary>Whether the lights and Paul's idling start with the scene, rather than when the stage starts them.</summary>
    protected virtual bool StartsWithAmbience => true;

    /// <summary>How the scene begins.</summary>
    protected virtual IEnumerator<Wait> FirstFrame()
    {
        InitScene();
        if (StartsWithAmbience)
            StartAmbience();
        yield return StartRoutine(OpenCurtain("bgm_01"));
        yield return StartRoutine(ToolbarFade("in", 0.5f));
    }

    protected void InitScene()
    {
        ui.InitUI();
        item.InitItem();
        screen.InitScreen();
        up_screen.InitUpscreen();
        screen.blocker.Active = true;
        LocationMove(start_location);
    }

    protected void StartAmbience()
    {
        bloom_control.Init();
        StartRoutine(RandomPaulMove());
    }

    /// <summary>Sets the stage in the dark, then fades it in.</summary>
    protected IEnumerator<Wait> OpenCurtain(string? music, bool withHints = true)
    {
        yield return Wait.Seconds(1);
        InitStage();
        StartRoutine(AdsInit());
        if (withHints)
            yield return StartRoutine(HintTextInit(stage_num));
        if (music is not null)
            Sounds.PlayMusic(music);
        yield return FadeIn(2);
    }

    private void CloseArea(int piece)
    {
        (SceneObject[] On, SceneObject[] Off) change = piece switch
        {
            0 => ([screen.sc01_shadow[0]], []),
            1 => ([screen.sc02_shadow], [up_screen.sc03_box_open]),
            2 => ([screen.sc04_shadow], []),
            3 => ([screen.sc01_shadow[2]], []),
            4 => ([screen.sc05_shadow, screen.sc01_shadow[4], screen.sc06_string, up_screen.sc06_string], []),
            5 => ([screen.sc01_shadow[1]], []),
            6 => (
                [
                    screen.sc08_shadow[0],
                    screen.sc07_safe[1],
                    up_screen.sc07_safe[1],
                    up_screen.sc07_ticket,
                    up_screen.sc07_handle[2],
                ],
                [
                    screen.sc07_safe[0],
                    up_screen.sc07_safe[0],
                    up_screen.sc07_handle_dummy[0],
                    up_screen.sc07_handle[0],
                    up_screen.sc07_mark,
                ]
            ),
            _ => ([screen.sc08_shadow[1], screen.sc01_shadow[3]], []),
        };
        change.On.SetActive(true);
        change.Off.SetActive(false);
    }
}
