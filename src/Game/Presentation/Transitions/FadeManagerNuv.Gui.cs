/*
 * Draws the sheet of colour that hides a scene change, over the whole screen and for as long as
 * isFading is set. When no fade runs and DebugMode is on, it offers a window of buttons that load
 * the listed scenes through LoadScene.
 */
namespace LanternFair.Game;

public sealed partial class FadeManagerNuv
{
    private const int RowHeight = 25;

    /// <summary>The scenes that the debug window offers.</summary>
    public IReadOnlyList<string> DebugScenes { get; init; } = ["SampleScene"];

    protected override void OnGuiPass(Gui gui)
    {
        if (isFading)
        {
            fadeColor = fadeColor with { A = fadeAlpha };
            gui.Fill(new(0, 0, Screen.Width, Screen.Height), fadeColor);
        }
        else if (DebugMode)
            DrawDebugWindow(gui);
    }

    private void DrawDebugWindow(Gui gui)
    {
        if (DebugScenes.Count == 0)
        {
            gui.Box(new(10, 10, 200, 50), "Scene not found.");
            return;
        }

        // Grows by one row per scene: three scenes give a height of 125, with buttons at 55, 80
        // and 105.
        gui.Box(new(10, 10, 300, 50 + DebugScenes.Count * RowHeight), "Fade Manager(Debug Mode)");
        gui.Label(new(20, 30, 280, 20), "Current Scene : " + World.ActiveScene.Name);
        foreach (var (row, name) in DebugScenes.Index())
        {
            var y = 55 + row * RowHeight;
            if (gui.Button(new(20, y, 100, 20), "Load Level"))
                LoadScene(name, 1);
            gui.Label(new(125, y, 180, 20), name);
        }
    }
}
