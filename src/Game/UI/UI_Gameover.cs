/*
 * Shows the question in two steps and keeps the player's choice in the buttons' sprite names,
 * which ChangeBtn sets and IsMarked reads back.
 */
namespace LanternFair.Game;

/// <summary>Asks whether to try again. A button's "_01" sprite is its marked look.</summary>
public sealed class UI_Gameover : Component
{
    public required SceneObject obj;
    public required SceneObject title;
    public required SceneObject btn_frame;
    public required Sprite btn_yes;
    public required Sprite btn_no;

    public IEnumerator<Wait> GameOverShow()
    {
        obj.Active = true;
        // The buttons come one second after the title's tween has run: a tween of 2 seconds makes
        // a wait of 3.
        yield return Wait.Seconds(title.Get<AlphaTween>().Duration + 1);
        btn_frame.Active = true;
    }

    public bool IsMarked(string btn) =>
        (btn == "yes" && btn_yes.PictureName == "btn_overyes_01")
        || (btn == "no" && btn_no.PictureName == "btn_overno_01");

    public void ChangeBtn(string btn)
    {
        if (btn is not ("yes" or "no"))
            return;
        // Marking one button unmarks the other, so exactly one is marked after this.
        btn_yes.PictureName = btn == "yes" ? "btn_overyes_01" : "btn_overyes_02";
        btn_no.PictureName = btn == "no" ? "btn_overno_01" : "btn_overno_02";
    }
}
