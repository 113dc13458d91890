namespace UIQuestionnaire;

/// <summary>An answer in the player's own words.</summary>
public sealed class InputSpace : AnswerTypeBase
{
    public void OnChenged(InputField input)
    {
        Data = input.Text.Replace("\n", "");
        parentobj?.NextButtonActive(Data != "");
    }
}
