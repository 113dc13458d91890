/*
 * Opens and shuts the fairground's containers by showing one of two looks, open or closed. The
 * limit methods ask HasReached whether the current stage allows it, and answer a refusal with a
 * line of text. ShutContainers puts the five containers back to closed without a sound.
 */
namespace LanternFair.Game;

public partial class GameManager
{
    public void Sc00_OpenWindow(bool open, bool sound) =>
        SetOpen(up_screen.sc00_window_open, open, sound, "open_slide");

    public void Sc00_OpenTrashBox(bool open, bool sound) =>
        SetOpen(up_screen.sc00_trashbox_open, open, sound, "open_box_02");

    public void Sc04_OpenWindow(bool open, bool sound) =>
        SetOpen(up_screen.sc04_window_open, open, sound, "open_slide");

    public void Sc07_OpenLocker(bool open, bool sound) =>
        SetOpen(up_screen.sc07_locker_open, open, sound, "open_locker");

    public void Sc09_OpenBox(bool open, bool sound) => SetOpen(up_screen.sc09_box_open, open, sound, "open_box_01");

    public void Sc00_LimitGate() => OpenFromStage(8, Sc00_OpenWindow, rattles: true);

    public void Sc00_LimitTrashBox() => OpenFromStage(2, Sc00_OpenTrashBox, rattles: true);

    public void Sc04_LimitWindow() => OpenFromStage(3, Sc04_OpenWindow, rattles: false);

    public void Sc07_LimitLocker() => OpenFromStage(3, Sc07_OpenLocker, rattles: false);

    /// <summary>
    /// The bag has no pair of looks to switch; the stage only picks which of two close-ups opens.
    /// </summary>
    public void Sc06_LimitBag() => UpscreenShow(HasReached(6) ? "Sc06_Bag_Open" : "Sc06_Bag_Close", "upscreen");

    /// <param name="looks">The open look, then the closed one.</param>
    protected static void SetOpen(SceneObject[] looks, bool open, bool sound, string soundName)
    {
        if (sound)
            Sounds.Play(soundName);
        looks.ShowOnly(open ? 0 : 1);
    }

    // The test stage has the whole fair open.
    private static bool HasReached(int stage) => stage_num == 0 || stage_num >= stage;

    private void OpenFromStage(int stage, Action<bool, bool> setOpen, bool rattles)
    {
        if (HasReached(stage))
        {
            // Takes away a line that may still stand in the text window, such as an earlier
            // refusal.
            TextClose();
            setOpen(true, true);
        }
        else if (rattles)
            RattleLock();
        else
            TextShow("Common", 0);
    }

    private void ShutContainers()
    {
        Sc00_OpenWindow(false, false);
        Sc00_OpenTrashBox(false, false);
        Sc04_OpenWindow(false, false);
        Sc07_OpenLocker(false, false);
        Sc09_OpenBox(false, false);
    }
}
