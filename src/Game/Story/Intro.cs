/*
 * Runs the intro from its first text to the move to Stage01. Presses on objects come through
 * Gimmic: the map is picked up, the first look at the board starts FirstMap, and a line with the
 * trigger word "up_on" makes the board take presses, so that UseMap can place the piece. Once
 * clear_flg is set, Back leads through MoveOpening into the show, whose pages come back here
 * through ChangePose until EndShow leaves the scene.
 */
using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>The intro: find the first piece of the map, put it on the board, and hear from Pip what it is all about.</summary>
public sealed class Intro : ShowController
{
    public required SceneObject st00_map;

    /// <summary>The board, which takes nothing until Pip has explained it.</summary>
    public required SceneObject sc01_up_map;

    /// <summary>1 once the board has been looked at.</summary>
    public int first_maps;
    public int use_map_00;

    public override void Gimmic(SceneObject? obj3d, SceneObject? obj2d)
    {
        base.Gimmic(obj3d, obj2d);
        // csharpier-ignore
        switch (obj3d?.Name)
        {
            case "St00_Gate": Say("Stage", 4); break;
            case "St00_Map": GetMap(); break;
            case "Sc01_Maps" when first_maps == 0: StartRoutine(FirstMap()); break;
            case "Sc01_Up_Maps": UseMap(); break;
        }
    }

    public override void TapBtnAction()
    {
        base.TapBtnAction();
        if (ui.text.text_gimmic == "up_on")
            sc01_up_map.SetPressable(true);
    }

    public override void BackBtnAction()
    {
        base.BackBtnAction();
        if (clear_flg)
            StartRoutine(MoveOpening());
    }

    public void GetMap() => PickUp(st00_map, "item_map_00", 0, stayOpen: true);

    public void UseMap() => PlaceMap(0, OpenArea());

    public IEnumerator<Wait> OpenArea() => LiftShadow(screen.sc01_shadow[0].Get<AlphaTween>());

    public IEnumerator<Wait> FirstMap()
    {
        // Set before the first wait, so that a second press on Sc01_Maps during it does not start
        // the routine again.
        first_maps = 1;
        EventMode(true);
        yield return Wait.Seconds(1);
        EventMode(false);
        TextShow("Stage", 0);
    }

    public IEnumerator<Wait> MoveOpening()
    {
        // Makes both bars invisible before the curtain; FirstPage later brings back only the
        // bottom one.
        ui.tool.RePosition();
        yield return StartRoutine(RaiseCurtain());
        yield return StartRoutine(OpeningStart());
    }

    public IEnumerator<Wait> OpeningStart() => FirstPage();

    public IEnumerator<Wait> OpeningEvent01() => SecondPage();

    public IEnumerator<Wait> OpeningEvent02() => ThirdPage();

    protected override IEnumerator<Wait> FirstFrame()
    {
        GameAdManager.Instance.RemoveBanner();
        InitScene();
        StartAmbience();
        yield return StartRoutine(OpenCurtain(music: null));
        yield return StartRoutine(ToolbarFade("in", 0.5f));
        Say("Intro", 0);
    }

    /// <summary>
    /// NextEvent asks only for pages 1 and 2, so anything but 1 here is page 2.
    /// </summary>
    protected override IEnumerator<Wait> ChangePose(int page) => page == 1 ? OpeningEvent01() : OpeningEvent02();

    protected override void EndShow()
    {
        // The music is given the same 2 as the fade-out below.
        Sounds.StopMusic(2);
        StartRoutine(SceneMove("Stage01", ui.fade.FadeOut(2)));
    }
}
