/*
 * Stores each toggle change, then tells the page whether any choice is on.
 */
namespace UIQuestionnaire;

/// <summary>Any number of choices.</summary>
public sealed class CheckBox : ToggleAnswer
{
    public void OnCheckBox(Toggle selected)
    {
        Store(selected);
        parentobj?.NextButtonActive(IsAnyOn);
    }
}
