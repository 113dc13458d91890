/*
 * Advances a run's bodies and turns the overlaps of colliders into contacts. Bodies and colliders
 * enter and leave the lists as they are switched on and off. Run calls Step once a frame, and each
 * fixed step in it moves the bodies, collects the touching pairs while pushing solids apart, then
 * compares them with the previous step's pairs.
 */
namespace LanternFair.Engine;

/// <summary>Moves the bodies in fixed steps of game time and reports their contacts.</summary>
public static class Physics
{
    public const float StepSeconds = 1f / 50;

    // Boxes this close still touch, so that a body at rest on a solid stays in contact with it.
    private const float Skin = 1e-3f;

    internal static List<Body> Bodies => Run.State<State>().Bodies;
    internal static List<Collider> Colliders => Run.State<State>().Colliders;

    internal static void Step()
    {
        var state = Run.State<State>();
        // Time short of a step is carried over: with a Delta of 1/60 s, the first frame runs no
        // step and owes 0.0167; the second reaches 0.0333, runs one and leaves 0.0133.
        for (state.Owed += Time.Delta; state.Owed >= StepSeconds; state.Owed -= StepSeconds)
        {
            foreach (var body in state.Bodies)
                body.Step(StepSeconds);
            (state.Before, state.Touching) = (state.Touching, state.Before);
            // After the swap, Touching holds the pairs of two steps ago, which FindContacts clears
            // to reuse the list.
            FindContacts(state.Colliders, state.Touching);
            Report(state.Before, state.Touching);
        }
    }

    private static void FindContacts(List<Collider> colliders, List<(Collider, Collider)> touching)
    {
        touching.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            for (var j = i + 1; j < colliders.Count; j++)
            {
                if (Meet(colliders[i], colliders[j]))
                    touching.Add((colliders[i], colliders[j]));
            }
        }
    }

    private static bool Meet(Collider a, Collider b)
    {
        // Puts a collider with a body first, as a's body is the one pushed out, even when both
        // have one.
        if (a.Object.Find<Body>() is null)
            (a, b) = (b, a);
        if (a.Object.Find<Body>() is not { } body || a.Object.Layer != b.Object.Layer)
            return false;
        var overlap = a.WorldArea.Intersect(b.WorldArea).Size;
        // A negative overlap is a gap: 0.0005 still counts as touching, 0.002 does not. Depth is
        // not compared.
        if (overlap.X < -Skin || overlap.Y < -Skin)
            return false;
        if (!IsTrigger(a, b))
            body.PushOut(a.WorldArea, b.WorldArea);
        return true;
    }

    private static void Report(List<(Collider, Collider)> before, List<(Collider, Collider)> now)
    {
        // A collider that was switched off is missing from the new pairs, so its contacts end with
        // an Exit here too.
        foreach (var (a, b) in before)
        {
            if (!Holds(now, a, b))
                Tell(a, b, ContactPhase.Exit);
        }
        foreach (var (a, b) in now)
            Tell(a, b, Holds(before, a, b) ? ContactPhase.Stay : ContactPhase.Enter);
    }

    /// <summary>
    /// Both orders are tried, because a collider switched off and on again moves to the list's end
    /// and its pairs turn round.
    /// </summary>
    private static bool Holds(List<(Collider, Collider)> pairs, Collider a, Collider b) =>
        pairs.Contains((a, b)) || pairs.Contains((b, a));

    private static bool IsTrigger(Collider a, Collider b) =>
        a.Contact == ContactKind.Trigger || b.Contact == ContactKind.Trigger;

    private static void Tell(Collider a, Collider b, ContactPhase phase)
    {
        Tell(a.Object, new Contact(b, phase, IsTrigger(a, b)));
        Tell(b.Object, new Contact(a, phase, IsTrigger(a, b)));
    }

    private static void Tell(SceneObject obj, Contact contact) =>
        obj.Notify(contact, static (component, contact) => component.OnContact(contact));

    private sealed class State
    {
        public readonly List<Body> Bodies = [];
        public readonly List<Collider> Colliders = [];
        public List<(Collider, Collider)> Touching = [];
        public List<(Collider, Collider)> Before = [];
        public float Owed;
    }
}
