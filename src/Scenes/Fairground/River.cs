namespace LanternFair.Scenes;

internal static class River
{
    private const float RideSeconds = 16;

    /// <summary>Returns the banks' movements. The nearest is the ride; the others keep pace with it.</summary>
    public static PositionTween[] Wire(SceneObject screen)
    {
        PositionTween[] banks =
        [
            .. screen.Row("Sc10_Bank_", 4).Select(bank => bank.Travels(RideSeconds).Eased(Easing.Linear)),
        ];
        screen.Add(new TweenFollower(banks[0], banks[1..]));
        return banks;
    }
}
