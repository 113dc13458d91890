/*
 * Pairs the name of each of the store's two dialogs with the method that builds it from its
 * drawing. The builders set depth, timing and components, and leave the behaviour to the
 * components.
 */
using LanternFair.Framework;

namespace LanternFair.Scenes;

/// <summary>What the store puts over the game. Both stay behind the compliance canvas and the device's cards.</summary>
internal static class PaymentDialogs
{
    public static readonly Template Waiting = new(ZorvanePaymentMgr.WaitTemplate, BuildWaiting);

    public static readonly Template FakeStore = new(FakeStoreDialog.TemplateName, BuildFakeStore);

    private static SceneObject BuildWaiting()
    {
        var overlay = Art.Build("PaymentWait", Layer.Overlay);
        overlay.Depth = -2;
        // Runs on real time, so the bulbs keep moving while the game's own time stands still.
        overlay["Bulbs"]["Motion"].Get<Tween>().InRealTime = true;
        return overlay;
    }

    private static SceneObject BuildFakeStore()
    {
        var dialog = Art.Build("FakeStore", Layer.Overlay);
        // One above the waiting overlay's -2, so the two never share a depth.
        dialog.Depth = -1;
        dialog["DialogMessage"].Label().Vertical = Alignment.Center;
        dialog["ButtonOK"].Add<Button>();
        dialog["ButtonCancel"].Add<Button>();
        dialog.Add<FakeStoreDialog>();
        return dialog;
    }
}
