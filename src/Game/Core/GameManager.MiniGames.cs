/*
 * Hides the bars for a mini-game and, at each ending, brings them back and shows that ending's
 * line of "Common".
 */
namespace LanternFair.Game;

public partial class GameManager
{
    public void StartMiniGame() => ShowBars(false);

    public void MiniGame01Faild() => EndMiniGame(12);

    public virtual void MiniGame01Clear() => EndMiniGame(14);

    public virtual void MiniGame02Faild() => EndMiniGame(16);

    public virtual void MiniGame02Clear() => EndMiniGame(18);

    private void EndMiniGame(int line)
    {
        ShowBars(true);
        // Closing also closes the text window, so it has to come before TextShow.
        UpscreenClose();
        UpscreenShow("TextShow", "upscreen");
        TextShow("Common", line);
    }
}
