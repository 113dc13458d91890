namespace LanternFair.Game;

/// <summary>A lock of several elements, each of which steps through its looks when pressed.</summary>
public abstract class ToggleEntry : Component
{
    public Mode mode;

    /// <summary>The elements, in the order of the answer.</summary>
    public SceneObject[] input_objs = [];
    public SpriteController[] change_sprt = [];

    /// <summary>The local position or angles of each state.</summary>
    public Vector3[] change_transform = [];
    public Color[] change_color = [];

    /// <summary>The elements' states, written one after the other.</summary>
    public string answer_text = "";

    /// <summary>How many states an element has.</summary>
    public int input_max;
    public bool autocheck;
    public Action? clear;

    private readonly string sound;

    protected ToggleEntry(string sound) => this.sound = sound;

    /// <summary>What changes with an element's state.</summary>
    public enum Mode
    {
        Sprite,
        Color,
        Position,
        Rotation,
    }

    public int[] input_num { get; private set; } = [];

    /// <summary>Whether the elements stop taking presses once they are right.</summary>
    protected virtual bool LocksWhenRight => true;

    /// <param name="num">An element's index, or one of <see cref="EntryKey"/>.</param>
    public void ToggleInput(int num)
    {
        Sounds.Play(sound);
        if (num == EntryKey.Reset)
            TenkeyReset();
        else if (num == EntryKey.Check)
            ToggleCheck();
        else if (num >= 0 && num < input_num.Length)
            Step(num);
        else
            Log.Error($"{Object} has no element {num}.");
    }

    public void ToggleCheck()
    {
        if (string.Concat(input_num) != answer_text)
            return;
        if (LocksWhenRight)
            input_objs.SetPressable(false);
        clear?.Invoke();
    }

    public void TenkeyReset()
    {
        Array.Clear(input_num);
        for (var i = 0; i < input_num.Length; i++)
            ToggleElement(i);
    }

    /// <summary>Gives the element the look of its state.</summary>
    public void ToggleElement(int num)
    {
        var (element, state) = (input_objs[num], input_num[num]);
        switch (mode)
        {
            case Mode.Sprite:
                element.Get<SpriteController>().ChangeNum(state);
                break;
            case Mode.Color:
                element.Get<Graphic>().Color = change_color[state];
                break;
            case Mode.Position:
                element.LocalPosition = change_transform[state];
                break;
            case Mode.Rotation:
                element.LocalAngles = change_transform[state];
                break;
        }
    }

    protected override void OnFirstFrame() => input_num = new int[input_objs.Length];

    private void Step(int num)
    {
        input_num[num] = (input_num[num] + 1) % input_max;
        ToggleElement(num);
        if (autocheck)
            ToggleCheck();
    }
}
