/*
 * Builds the stage menu: eight tickets with a stamp over each, handed to the manager as two arrays
 * in stage order. The stamps start undrawn, and pressing a ticket passes that ticket to the
 * manager.
 */
namespace LanternFair.Scenes;

internal static class SelectScene
{
    private const int Stages = 8;

    public static void Build()
    {
        var root = new SceneObject("UI") { Layer = Layer.Widgets };
        var art = Art.Build("Select", root);
        var (tickets, stamps) = (Numbered("BtnNum_"), Numbered("Cleared_"));
        stamps.SetDrawn(false);

        var select = root.Add(
            new SelectManager
            {
                btn_select = stamps,
                text_num = tickets,
                fade = Panels.Fade(root),
            }
        );
        root.Add(new BackgroundSound("title", select.fade));
        foreach (var ticket in tickets)
            ticket.OnClick(() => select.BtnSelect(ticket));
        art.Bind(select.BtnHome);

        // Stage numbers are padded to two digits, so stage 3 is looked up as BtnNum_03 and lands
        // at index 2.
        SceneObject[] Numbered(string prefix) =>
            [.. Enumerable.Range(1, Stages).Select(stage => art[$"{prefix}{stage:00}"])];
    }
}
