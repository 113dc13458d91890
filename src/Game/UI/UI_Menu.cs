namespace LanternFair.Game;

/// <summary>The menu inside a stage.</summary>
public sealed class UI_Menu : StageNumberPanel
{
    public required SceneObject close;

    public void MenuChange(bool enable) => obj.Active = enable;
}
