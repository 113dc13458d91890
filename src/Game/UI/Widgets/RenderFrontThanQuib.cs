namespace LanternFair.Game;

/// <summary>Has its object and the object's own children drawn in front of the widgets.</summary>
public sealed class RenderFrontThanQuib : Component
{
    public int rQueue = 4000;

    protected override void OnFirstFrame()
    {
        foreach (var obj in Object.Children.Prepend(Object))
            obj.Find<Graphic>()?.DrawQueue = rQueue;
    }
}
