namespace LanternFair.Game;

/// <summary>The stage select: stage 1, and each stage whose predecessor has been cleared.</summary>
public sealed class SelectManager : Component
{
    /// <summary>Each stage's cleared mark.</summary>
    public required SceneObject[] btn_select;

    /// <summary>Each stage's number, shown when the stage is open.</summary>
    public required SceneObject[] text_num;
    public SceneObject[] text_new = [];
    public SceneObject[] text_clear = [];
    public required UI_Fade fade;
    public bool btn_limiter;

    /// <param name="obj">The pressed button: "BtnNum_" and the stage's two digits.</param>
    public void BtnSelect(SceneObject obj) => Leave(SelectAction(obj));

    public void BtnHome() => Leave(SceneMove("Title"));

    public IEnumerator<Wait> SelectAction(SceneObject obj)
    {
        var stage = obj.Name.Replace("BtnNum_", "");
        yield return Wait.Seconds(1);
        yield return StartRoutine(SceneMove("Stage" + stage));
    }

    public IEnumerator<Wait> SceneMove(string scene_name)
    {
        Sounds.StopMusic(1.5f);
        yield return StartRoutine(fade.FadeOut(2));
        if (scene_name.Contains("Stage") || scene_name == "Title")
            World.Load(scene_name);
    }

    protected override void OnFirstFrame()
    {
        fade.Init();
        text_num[0].Active = true;
        for (var stage = 1; stage <= btn_select.Length; stage++)
        {
            if (!Preferences.Has(ClearManager.Key(stage)))
                continue;
            btn_select[stage - 1].SetDrawn(true);
            if (stage < text_num.Length)
                text_num[stage].Active = true;
        }
        StartRoutine(fade.FadeIn(2));
    }

    private void Leave(IEnumerator<Wait> steps)
    {
        if (btn_limiter)
            return;
        btn_limiter = true;
        Sounds.Play("btn_tap");
        StartRoutine(steps);
    }
}
