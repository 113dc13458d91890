/*
 * Keeps a stopwatch, makes objects from templates, and looks up components and range attributes.
 * TimerStart stores the local time in the State that Run holds, and TimerStop logs the seconds
 * since then, so TimerStart has to come first. There is a single start time, so timings cannot be
 * nested.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace LanternFair.Services;

/// <summary>Small chores: building text, timing code, fading, weighted choice and making objects.</summary>
public partial class PublicMethod
{
    private const string CloneMark = "(Clone)";

    public static DateTime starttime
    {
        get => Run.State<State>().StartTime;
        set => Run.State<State>().StartTime = value;
    }

    /// <summary>
    /// The compiler fills in the caller's file and line, so callers pass no arguments.
    /// </summary>
    public static void TimerStart([CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        starttime = Time.Clock.GetLocalNow().DateTime;
        Log.Info($"{file}->({line}) PublicMethod:TimerStart");
    }

    public static void TimerStop([CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Log.Info($"{file}->({line}) TimerStop--> :{(Time.Clock.GetLocalNow().DateTime - starttime).TotalSeconds}");

    /// <summary>Switches the object's graphic and collider; the object itself stays as it is.</summary>
    public static void SetActive(SceneObject obj, bool active) => obj.Switch(active);

    public static SceneObject PrefabMake(Template template)
    {
        var made = template.Instantiate();
        // "Lamp(Clone)" becomes "Lamp"; without the mark the index is -1 and the name stays.
        if (made.Name.IndexOf(CloneMark, StringComparison.Ordinal) is >= 0 and var mark)
            made.Name = made.Name.Remove(mark, CloneMark.Length);
        return made;
    }

    public static SceneObject PrefabMake(Template template, Vector3 position) =>
        World.Assemble(() =>
        {
            var made = PrefabMake(template);
            (made.Position, made.Angles) = (position, Vector3.Zero);
            return made;
        });

    public static T? FindGetComponent<T>(string name)
        where T : class => World.Find(name)?.Find<T>();

    /// <summary>
    /// Finds public properties only, and gives null both for an unknown name and for a property
    /// without the attribute.
    /// </summary>
    public static MyRangeAttribute? GetMyRange(Type type, string property) =>
        type.GetProperty(property)?.GetCustomAttribute<MyRangeAttribute>();

    /// <summary>
    /// It has to be a class: the starttime setter changes the instance it is handed, and with a
    /// struct it would change a copy.
    /// </summary>
    private sealed class State
    {
        public DateTime StartTime;
    }
}
