namespace LanternFair.Scenes;

/// <summary>Wires the close-up of a lock. Every lock checks by itself.</summary>
internal static class Locks
{
    /// <summary>A lock whose dials are pressed themselves, one to each digit of the code.</summary>
    /// <param name="looks">The position or the angles of each state, for a lock that does not switch pictures.</param>
    public static T Dials<T>(
        SceneObject closeUp,
        string code,
        int states,
        ToggleEntry.Mode mode = default,
        Func<int, Vector3>? looks = null
    )
        where T : ToggleEntry, new()
    {
        var dials = closeUp.Row("Dial_", code.Length);
        var entry = Toggles<T>(closeUp, dials, code, states, mode);
        if (looks is not null)
            entry.change_transform = [.. Enumerable.Range(0, states).Select(looks)];
        dials.OnPress(entry.ToggleInput);
        return entry;
    }

    public static T Toggles<T>(
        SceneObject closeUp,
        SceneObject[] elements,
        string code,
        int states,
        ToggleEntry.Mode mode = default
    )
        where T : ToggleEntry, new() =>
        closeUp.Add(
            new T
            {
                mode = mode,
                input_objs = elements,
                change_sprt = mode == ToggleEntry.Mode.Sprite ? [.. elements.Select(element => element.Frames())] : [],
                answer_text = code,
                input_max = states,
                autocheck = true,
            }
        );

    public static T Tenkey<T>(SceneObject closeUp, string code)
        where T : TenkeyEntry, new()
    {
        var marks = closeUp.Row("Mark_", code.Length);
        marks.SetDrawn(false);
        return closeUp.Add(
            new T
            {
                tenkey_obj = closeUp.Row("Key_", 10),
                display_num = marks,
                answer_text = code,
                input_max = code.Length,
                autocheck = true,
            }
        );
    }
}
