namespace LanternFair.Scenes;

/// <summary>From the line on which I kneel to him, Pip stops waving and is hugged, and stays so.</summary>
internal sealed class Hug(Ending ending, SceneObject waving, SceneObject hugged) : Component
{
    private const int KneelingLine = 3;

    protected override void OnLateFrame()
    {
        if (hugged.Active || ending.ui.text.now_event?.event_name != "Ending_01" || ending.text_pointer < KneelingLine)
            return;
        waving.Active = false;
        hugged.Active = true;
    }
}
