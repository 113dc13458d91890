using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>Pops up short texts that rise and fade.</summary>
public sealed class PopupDamageGen : BaseObject
{
    private const int MostAtOnce = 20;
    private const float SecondsPerCharacter = 0.03f;
    private const float HoldSeconds = 0.1f;
    private const float RiseSeconds = 0.5f;
    private const float RiseSpeed = 256;

    /// <summary>Carries a <see cref="NumberTextScript"/>.</summary>
    public required Template textobj;

    private readonly List<List<NumberTextScript>> showing = [];
    private int count;
    public bool loop = true;

    public void Init() => count = 0;

    /// <param name="screenpos">Where a text that comes character by character starts, local to this object.</param>
    /// <param name="onestr">Character by character, rather than whole.</param>
    /// <param name="scale">The size of a text that comes whole.</param>
    public void Popup(Vector3 screenpos, string text, bool onestr, float scale = 1)
    {
        if (count >= MostAtOnce || !Object.IsShown || (onestr && text == ""))
            return;
        count++;
        StartRoutine(Show(screenpos, text, onestr, scale));
    }

    // Hiding the object ends its routines, which must not leave their texts standing and their places taken.
    protected override void OnSwitchOff()
    {
        StopAllRoutines();
        foreach (var labels in showing.ToArray())
            End(labels);
    }

    private IEnumerator<Wait> Show(Vector3 screenpos, string text, bool onestr, float scale)
    {
        List<NumberTextScript> labels = [];
        showing.Add(labels);
        if (onestr)
            yield return StartRoutine(Spell(labels, text, screenpos with { Z = 0 }));
        else
        {
            labels.Add(Take(text));
            labels[0].SetTransForm(Object, Vector3.Zero, new Vector3(scale, scale, 1));
        }
        yield return Wait.Seconds(HoldSeconds);
        yield return StartRoutine(Rise(labels));
        End(labels);
    }

    // The pool takes back whatever is switched off; it may itself be gone when this object is destroyed.
    private void End(List<NumberTextScript> labels)
    {
        showing.Remove(labels);
        foreach (var label in labels)
            label.IsActive = false;
        foreach (var label in labels.Skip(1))
            label.Parent = Object;
        count = Math.Max(0, count - 1);
    }

    // The later characters hang from the first, so that moving it moves them all.
    private IEnumerator<Wait> Spell(List<NumberTextScript> labels, string text, Vector3 start)
    {
        foreach (var character in text.EnumerateRunes())
        {
            var label = Take(character.ToString());
            if (labels.Count == 0)
                label.SetTransForm(Object, start);
            else
                label.SetTransForm(labels[0].Object, Vector3.UnitX * labels.Count * label.Width);
            labels.Add(label);
            yield return Wait.Seconds(SecondsPerCharacter);
        }
        while (!labels.TrueForAll(label => label.IsFinish))
            yield return Wait.NextFrame;
    }

    private static IEnumerator<Wait> Rise(List<NumberTextScript> labels)
    {
        var graphics = labels.ConvertAll(label => label.label);
        return Gradually.Over(
            RiseSeconds,
            t =>
            {
                labels[0].LocalPosition += Vector3.UnitY * RiseSpeed * Time.Delta;
                GroupAlpha.Set(graphics, 1 - t);
            }
        );
    }

    private NumberTextScript Take(string text)
    {
        var label = ObjectPool.GetGameObject(textobj).Get<NumberTextScript>();
        label.Text = text;
        return label;
    }
}
