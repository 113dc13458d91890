namespace LanternFair.Game;

/// <summary>The top and bottom bars, and which of the bottom bar's buttons show.</summary>
public sealed class UI_Toolbar : Component
{
    /// <summary>How long the Back that takes Tap's place lets a second tap, meant for Tap, go by.</summary>
    public const float BackAfterTapRests = 0.3f;

    public required SceneObject obj;
    public required TopToolbar top;
    public required BottomToolbar bottom;
    public required BtnMove move;
    public required BtnAction action;
    public bool use_safeArea = true;

    public void Init()
    {
        var inset = use_safeArea ? MathF.Floor(Screen.SafeArea.Min.Y) : 0f;
        Log.Info("_SafeArea:" + Screen.SafeArea.Min.Y);
        SetAnchors(top.obj, -inset, -inset - 256);
        SetAnchors(bottom.obj, 396, 140);
        new[] { top.obj, bottom.obj, move.obj, action.obj, bottom.text_frame }.SetActive(false);
    }

    /// <param name="mode">"move" for the arrows, "action" for Tap, Back and Close.</param>
    public void ChangeBtnMode(string mode)
    {
        if (mode is not ("move" or "action"))
            return;
        move.obj.Active = mode == "move";
        action.obj.Active = mode == "action";
    }

    /// <param name="btn_name">"tap", "back" or "close"; anything else hides all three.</param>
    public void ChangeBtnAction(string btn_name)
    {
        if (btn_name == "back" && action.btn_tap.Active)
            action.btn_back.Find<Button>()?.Rest(BackAfterTapRests);
        action.btn_tap.Active = btn_name == "tap";
        action.btn_back.Active = btn_name == "back";
        action.btn_close.Active = btn_name == "close";
    }

    public void ChangeBtnMove(int screen_num)
    {
        move.btn_left.Active = screen_num is Location.FoodCourt or Location.Dock;
        move.btn_right.Active = screen_num == Location.Carousel && GameEngine.stage_num >= 3;
        move.btn_center.Active = screen_num is not (Location.FoodCourt or Location.Dock or Location.River);
    }

    public void ChangeLocationLabel(string name) => top.location_label.Text = name;

    /// <summary>Makes both bars invisible and takes them to the screen's edges, for the shows.</summary>
    public void RePosition()
    {
        top.obj.Opacity = bottom.obj.Opacity = 0;
        SetAnchors(top.obj, 0, -180);
        SetAnchors(bottom.obj, 180, 0);
    }

    private static void SetAnchors(SceneObject bar, float topOffset, float bottomOffset)
    {
        var anchor = bar.Get<Anchor>();
        (anchor.TopOffset, anchor.BottomOffset) = (topOffset, bottomOffset);
    }

    public sealed record TopToolbar(
        SceneObject obj,
        SceneObject menu,
        SceneObject hint,
        SceneObject location_frame,
        Label location_label
    );

    public sealed record BottomToolbar(SceneObject obj, SceneObject text_frame, SceneObject chara_frame);

    public sealed record BtnMove(SceneObject obj, SceneObject btn_left, SceneObject btn_right, SceneObject btn_center);

    public sealed record BtnAction(SceneObject obj, SceneObject btn_tap, SceneObject btn_back, SceneObject btn_close);
}
