namespace LanternFair.Game;

/// <summary>A puzzle of pieces that are dragged into slots. Its answer is the numbers of the filled slots, in a row.</summary>
public sealed class Gimmic_DragObject : Component
{
    /// <summary>Each has a collider, a <see cref="VelqPhysicsTrigger"/> and a <see cref="DragMagnet"/>.</summary>
    public required SceneObject[] set_space;

    public SceneObject[] drag_obj = [];

    public string input_text { get; private set; } = "";

    public required string answer_text;

    /// <summary>Checks the answer after every release.</summary>
    public bool autocheck;

    public Action? clear;
    public Action? faild;

    public void Event_ObjectPress(SceneObject obj)
    {
        foreach (var slot in set_space)
            slot.Get<Collider>().Enabled = true;
    }

    public void Event_ObjectRelease() => StartRoutine(Settle());

    public void InputCheck() => (input_text == answer_text ? clear : faild)?.Invoke();

    private IEnumerator<Wait> Settle()
    {
        yield return Wait.NextFrame;
        input_text = "";
        foreach (var (number, slot) in set_space.Index())
        {
            var held = slot.Get<VelqPhysicsTrigger>().object_name;
            slot.Get<Collider>().Enabled = held == "";
            if (held == "")
                continue;
            slot.Get<DragMagnet>().OnMagnet(held);
            input_text += number;
        }
        if (autocheck)
            InputCheck();
    }
}
