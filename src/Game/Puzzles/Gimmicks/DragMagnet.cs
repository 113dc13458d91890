namespace LanternFair.Game;

/// <summary>A slot that pulls a piece to its middle. The pieces share the slot's parent.</summary>
public sealed class DragMagnet : Component
{
    public SceneObject[] targets = [];

    public void OnMagnet(string name)
    {
        if (Array.Find(targets, target => target.Name == name) is not { } piece)
            return;
        Log.Info("aaaaaaa");
        var collider = piece.Get<Collider>();
        collider.Enabled = false;
        piece.LocalPosition = Object.LocalPosition;
        collider.Enabled = true;
    }
}
