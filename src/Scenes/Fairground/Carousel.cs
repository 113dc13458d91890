namespace LanternFair.Scenes;

/// <summary>The carousel, which stands dark until stage 1 starts it and runs ever after.</summary>
internal static class Carousel
{
    /// <summary>Returns the figures that bob: the eight horses, their poles, the column and the pennant.</summary>
    public static SceneObject[] Wire(Fair fair)
    {
        var (far, near) = (fair.Screens[Location.Carousel], fair.CloseUp("Sc02_Merry"));
        // Outside the stage where the player sets it going, the turning never stops: it steps with the ambience.
        var turning = far["Sc02_Move"].Travels(2.6f, isAmbient: fair.Stage != 1).ToAndFro();
        if (fair.Stage != 1)
        {
            turning.PlayForward();
            fair.CloseUp("Sc02_Door").All("Sc02_Lever_On", "Sc02_Lever_Off").ShowOnly(0);
        }

        return
        [
            .. Bobbing(far.Row("Horse_", 4), 0.07f),
            .. Bobbing(near.Row("Horse_", 4), 0.14f),
            .. Bobbing(far.Row("Pole_", 4), 0.07f),
            .. Bobbing(near.Row("Pole_", 4), 0.14f),
            .. Bobbing(near.All("Column", "Pennant"), 0.01f),
        ];
    }

    /// <summary>The idle bobbing, which once started never stops, and so steps with the ambience.</summary>
    private static SceneObject[] Bobbing(SceneObject[] figures, float height)
    {
        foreach (var figure in figures)
            figure.Moves(Vector3.UnitY * height, 1.3f, isAmbient: true).ToAndFro();
        return figures;
    }
}
