/*
 * Plays the farewell as a chain that the player drives: FirstFrame says the first text, and the
 * next three calls of BackBtnAction start Ending_02, Ending_03 and Ending_04. The last of these
 * raises the curtain and runs into the show's first page. From there NextEvent in ShowController
 * turns the pages through ChangePose and, after the last page, calls EndShow, which fades over to
 * the result panel.
 */
using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>The ending: three scenes of farewell, the show once more in sepia, and the result panel.</summary>
public sealed class Ending : ShowController
{
    /// <summary>The fair from outside, then the notebook's last page.</summary>
    public required AlphaTween[] ed_screen;
    public required Sepia sepia;

    /// <summary>How many of the three scenes are over.</summary>
    public int ed_event;
    public required SceneObject result_obj;
    public required SceneObject result_frame;

    public override void TapBtnAction()
    {
        base.TapBtnAction();
        if (ui.text.text_gimmic == "fade")
            ed_screen[1].PlayForward();
    }

    public override void BackBtnAction()
    {
        base.BackBtnAction();
        if (ed_event < 3)
        {
            // The count goes up before the choice, so the first Back gives 1 and Ending_02; at 3
            // the check above stops any scene from starting again.
            StartRoutine(
                ++ed_event switch
                {
                    1 => Ending_02(),
                    2 => Ending_03(),
                    _ => Ending_04(),
                }
            );
        }
    }

    public IEnumerator<Wait> Ending_02()
    {
        EventMode(true);
        ed_screen[0].PlayForward();
        Sounds.PlayMusic("ending");
        yield return Wait.Seconds(3);
        HandBackField();
        Say("Ending_02", 0);
    }

    public IEnumerator<Wait> Ending_03()
    {
        EventMode(true);
        yield return Wait.Seconds(2);
        HandBackField();
        Say("Ending_03", 0);
    }

    public IEnumerator<Wait> Ending_04()
    {
        Sounds.StopMusic(3);
        yield return StartRoutine(RaiseCurtain());
        // RaiseCurtain leaves the screen dark and FirstPage fades it in, so the switch to sepia is
        // not seen.
        sepia.Enabled = true;
        yield return StartRoutine(Ending_05());
    }

    public IEnumerator<Wait> Ending_05() => FirstPage();

    public IEnumerator<Wait> Ending_06() => SecondPage();

    public IEnumerator<Wait> Ending_07() => ThirdPage();

    public IEnumerator<Wait> GoResult()
    {
        yield return FadeOut(3);
        // Switched on in the dark; the frame waits until the fade-in is over.
        result_obj.Active = true;
        yield return Wait.Seconds(0.1f);
        yield return FadeIn(2);
        result_frame.Active = true;
    }

    protected override IEnumerator<Wait> FirstFrame()
    {
        GameAdManager.Instance.RemoveBanner();
        InitScene();
        StartAmbience();
        ui.tool.RePosition();
        ads_limiter = true;
        yield return StartRoutine(OpenCurtain(music: null, withHints: false));

        btn.AllBtnLimiter(true);
        ui.tool.bottom.obj.Active = true;
        // RePosition left the bar at opacity 0, so it has to be faded up; the wait below lasts as
        // long as the tween, 0.01 seconds.
        ui.tool.bottom.obj.Get<AlphaTween>().Play(forward: true, 0.01f);
        yield return Wait.Seconds(0.01f);
        btn.AllBtnLimiter(false);

        ScreenActive(true);
        Say("Ending_01", 0);
        Preferences.SetString("Ending", "true");
        Preferences.SetString("omake", "on");
    }

    protected override IEnumerator<Wait> ChangePose(int page) => page == 1 ? Ending_06() : Ending_07();

    protected override void EndShow() => StartRoutine(GoResult());
}
