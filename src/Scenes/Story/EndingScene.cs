namespace LanternFair.Scenes;

/// <summary>At the open gate with Pip; the fair from outside; the notebook's last page; the show; the result.</summary>
internal static class EndingScene
{
    public static void Build()
    {
        var fair = new Fair("Ending");
        var gate = fair.Screens[Location.Gate];
        gate["Sc00_Gate"].Active = false;
        gate["Gate_Open"].Active = true;
        var pictures = Art.Build("Ending", gate);
        var result = Art.Build("Result", fair.Hud.Extras).Hidden();
        result["Frame"].Active = false;
        result.Bind(fair.Hud.Buttons.BtnTitle, fair.Hud.Buttons.BtnSelect);

        // The fair from outside comes in over the hug with no one at its gate, and Pip steps into it after, so that
        // he is never seen twice.
        var outside = pictures["Outside"].FadesIn(2.5f);
        outside.Finished += pictures["Waving"].FadesIn(0.5f).PlayForward;

        var ending = new Ending
        {
            ed_screen = [outside, pictures["LastPage"].FadesIn(2)],
            sepia = fair.MainCamera.Add(new Sepia { Enabled = false }),
            result_obj = result,
            result_frame = result["Frame"],
        };
        gate.Add(new Hug(ending, gate["Ending_Pip"], gate["Ending_Hug"]));
        PipsShow.Wire(fair, ending, "Evening");
        fair.Run("Goodnight", Location.Gate, ending);
    }
}
