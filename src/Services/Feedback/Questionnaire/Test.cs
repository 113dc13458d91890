namespace UIQuestionnaire;

/// <summary>A developer's button that opens the questionnaire.</summary>
public sealed class Test : Component
{
    public required AppliQuestionnaire answer;

    public void OnAnswer()
    {
        answer.IsActive = true;
        Object.Active = false;
    }
}
