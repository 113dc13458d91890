namespace UIQuestionnaire;

/// <summary>One choice.</summary>
public sealed class RadioButton : ToggleAnswer
{
    public void OnRadioButton(Toggle selected)
    {
        Store(selected);

        // The old choice goes off just before the new one comes on, which is no reason to hide the button.
        if (IsAnyOn)
            parentobj?.NextButtonActive(true);
    }
}
