namespace LanternFair.Scenes;

/// <summary>Brings a look in exactly as far as another has faded out: a lock's opened look as its closed one goes.</summary>
internal sealed class CrossFade(SceneObject going) : Component
{
    protected override void OnLateFrame() => Object.Opacity = 1 - going.Opacity;
}
