namespace LanternFair.Game;

/// <summary>The switches that puzzles throw all the time.</summary>
public static class SceneObjectExtensions
{
    public static void SetActive(this IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var obj in objects)
            obj.Active = active;
    }

    /// <summary>Shows one of several looks and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> looks, int index)
    {
        for (var i = 0; i < looks.Count; i++)
            looks[i].Active = i == index;
    }

    public static void SetPressable(this SceneObject obj, bool pressable) => obj.Get<Collider>().Enabled = pressable;

    /// <summary>Makes the collider on the label's object, if it has one, cover the label's box.</summary>
    public static void FitCollider(this Label label) => label.Object.Find<Collider>()?.Area = label.Area;

    public static void SetPressable(this IEnumerable<SceneObject> objects, bool pressable)
    {
        foreach (var obj in objects)
            obj.SetPressable(pressable);
    }

    /// <summary>Switches the object's own sprite, and leaves the object and its children as they are.</summary>
    public static void SetDrawn(this SceneObject obj, bool drawn) => obj.Get<Sprite>().Enabled = drawn;

    public static void SetDrawn(this IEnumerable<SceneObject> objects, bool drawn)
    {
        foreach (var obj in objects)
            obj.SetDrawn(drawn);
    }

    /// <summary>Plays the object's alpha tween, whichever way the scene has set it up.</summary>
    public static void Fade(this SceneObject obj) => obj.Get<AlphaTween>().PlayForward();

    public static void Play(this Tween tween, bool forward, float seconds)
    {
        tween.Duration = seconds;
        if (forward)
            tween.PlayForward();
        else
            tween.PlayReverse();
    }
}
