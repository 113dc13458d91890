namespace LanternFair.Scenes;

/// <summary>The fades that start the wheel, each as the midway sees it and then from the platform.</summary>
internal sealed record StarWheel(AlphaTween[] Still, AlphaTween[] Turning, AlphaTween[] Bulbs, AlphaTween[] Glow)
{
    private const float Seconds = 2;

    public static StarWheel Wire(Fair fair)
    {
        var platform = fair.Screens[Location.Wheel];
        SceneObject[] views = [fair.Screens[Location.Midway], platform];
        var wheel = new StarWheel(
            [.. views.Select(view => view["Wheel_Still"].FadesOut(Seconds))],
            Lit("Wheel_Turning"),
            Lit("Wheel_Bulbs"),
            Lit("Wheel_Glow")
        );

        // Stage 7 lights the distant wheel on its own, and the standing one must not show through its spokes.
        views[0].Add(new TweenFollower(wheel.Turning[0], wheel.Still[0]));
        FollowFromTheRiver(fair.Screens[Location.River], wheel);
        // A seat to rest on. Only the wheel's own stage has a word for it.
        platform["Wheel_Bench"].Silent();
        if (fair.Stage == 0)
        {
            platform["Sc11_Gondola"].Active = true;
            foreach (var fade in (AlphaTween[])[.. wheel.Still, .. wheel.Turning, .. wheel.Bulbs, .. wheel.Glow])
                fade.Progress = 1;
        }
        return wheel;

        AlphaTween[] Lit(string name)
        {
            SceneObject[] parts = [.. views.Select(view => view[name])];
            parts.SetActive(true);
            return [.. parts.Select(part => part.FadesIn(Seconds))];
        }
    }

    /// <summary>The river's far bank shows the wheel as the platform has it, so it wakes when that one does.</summary>
    private static void FollowFromTheRiver(SceneObject river, StarWheel wheel)
    {
        river.Add(new TweenFollower(wheel.Still[1], river["Wheel_Still"].FadesOut(Seconds)));
        Follow("Wheel_Turning", wheel.Turning[1]);
        Follow("Wheel_Bulbs", wheel.Bulbs[1]);
        Follow("Wheel_Glow", wheel.Glow[1]);

        void Follow(string name, AlphaTween leader)
        {
            var part = river[name];
            part.Active = true;
            river.Add(new TweenFollower(leader, part.FadesIn(Seconds)));
        }
    }
}
