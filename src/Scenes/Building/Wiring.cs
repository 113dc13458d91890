namespace LanternFair.Scenes;

/// <summary>The words in which scene data gives drawn objects their behaviour.</summary>
public static class Wiring
{
    /// <summary>The objects named by the prefix and 0, 1, 2 and so on.</summary>
    public static SceneObject[] Row(this SceneObject within, string prefix, int count) =>
        [.. Enumerable.Range(0, count).Select(i => within[prefix + i])];

    public static SceneObject[] All(this SceneObject within, params string[] names) =>
        [.. names.Select(name => within[name])];

    /// <summary>A container's open look and its closed one.</summary>
    public static SceneObject[] Looks(this SceneObject within, string container) =>
        within.All(container + "_Open", container + "_Close");

    public static Label Label(this SceneObject obj) => obj.First<Label>();

    /// <summary>Lets the game switch between the object's frames.</summary>
    public static SpriteController Frames(this SceneObject obj) =>
        obj.Add(new SpriteController { velq_sprite = obj.First<Sprite>(), sprites = obj.Get<Drawn>().Frames });

    /// <summary>Makes the object invisible, with a tween that brings it in.</summary>
    public static AlphaTween FadesIn(this SceneObject obj, float seconds)
    {
        obj.Opacity = 0;
        return obj.Add(new AlphaTween { Duration = seconds });
    }

    public static AlphaTween FadesOut(this SceneObject obj, float seconds) =>
        obj.Add(
            new AlphaTween
            {
                From = 1,
                To = 0,
                Duration = seconds,
            }
        );

    /// <summary>A tween that takes the object as far as its drawing says.</summary>
    /// <param name="isAmbient">Whether it is motion that never stops, which steps with the ambience.</param>
    public static PositionTween Travels(this SceneObject obj, float seconds, bool isAmbient = false) =>
        obj.Moves(obj.Get<Drawn>().Travel, seconds, isAmbient);

    /// <inheritdoc cref="Travels"/>
    public static PositionTween Moves(this SceneObject obj, Vector3 by, float seconds, bool isAmbient = false) =>
        obj.Add(
            new PositionTween
            {
                From = obj.LocalPosition,
                To = obj.LocalPosition + by,
                Duration = seconds,
                IsAmbient = isAmbient,
            }
        );

    /// <summary>A tween that turns the object as far as its drawing says.</summary>
    public static RotationTween Turns(this SceneObject obj, float seconds) =>
        obj.Add(new RotationTween { To = obj.Get<Drawn>().Turn, Duration = seconds });

    public static T ToAndFro<T>(this T tween)
        where T : Tween
    {
        tween.Style = TweenStyle.PingPong;
        return tween;
    }

    public static T Eased<T>(this T tween, Func<float, float> ease)
        where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Acts the moment the object is pressed, as things in the field do.</summary>
    public static void OnPress(this SceneObject obj, Action action) =>
        obj.Add(new VelqEventTrigger { On_Press = action });

    /// <summary>Tells the action which of the objects was pressed.</summary>
    public static void OnPress(this SceneObject[] objects, Action<int> action)
    {
        foreach (var (index, obj) in objects.Index())
            obj.OnPress(() => action(index));
    }

    /// <summary>Makes the object a button, which acts when it is let go.</summary>
    public static void OnClick(this SceneObject obj, Action action) => obj.Add(new Button { Clicked = action });

    /// <summary>Makes buttons of the objects that bear the names of these handlers.</summary>
    public static void Bind(this SceneObject panel, params Action[] handlers)
    {
        foreach (var handler in handlers)
            panel[handler.Method.Name].OnClick(handler);
    }

    /// <summary>Says that a press on the object is meant to do nothing.</summary>
    public static void Silent(this SceneObject obj) => obj.Add<Silent>();

    /// <summary>A child that covers the whole screen and stops every press.</summary>
    public static SceneObject Cover(this SceneObject parent, string name, Color? color = null)
    {
        var cover = new SceneObject(name, parent);
        var area = parent.Layer.WholeScreen();
        cover.Add(new Collider { Area = area });
        cover.Silent();
        if (color is { } tint)
            cover.Add(new Fill { Area = area, Tint = tint });
        return cover;
    }

    private static T First<T>(this SceneObject obj)
        where T : class => obj.SelfAndDescendants().Select(part => part.Find<T>()).OfType<T>().First();
}
