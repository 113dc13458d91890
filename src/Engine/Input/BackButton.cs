namespace LanternFair.Engine;

/// <summary>
/// Marks the button that goes back, which the keyboard's back key presses as the pointer would, wherever it is shown
/// and a press there would reach it.
/// </summary>
public sealed class BackButton : Component
{
    /// <summary>Presses and releases the middle of the back button in view; false where none is in reach.</summary>
    public static bool Press(PointerQueue pointers)
    {
        foreach (var obj in World.All())
        {
            if (!obj.IsShown || obj.Find<BackButton>() is null || obj.Find<Collider>() is not { } collider)
                continue;
            var middle = collider.ScreenArea.Center;
            if (Picking.At(middle)?.Object != obj)
                continue;
            pointers.Press(middle);
            pointers.Release(middle);
            return true;
        }
        return false;
    }
}
