namespace LanternFair.Game;

/// <summary>Handlers for buttons that show or hide an object.</summary>
public sealed class UIButtonActive : Component
{
    public void Active(SceneObject button) => button.Active = true;

    public void InActive(SceneObject button)
    {
        Sounds.Play("ボタン");
        button.Active = false;
    }
}
