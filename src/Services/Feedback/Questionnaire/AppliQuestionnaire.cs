/*
 * Sending logs the collected answers, shows the transmission page for a frame and then the closing
 * page, which also marks the questionnaire as done.
 */
namespace UIQuestionnaire;

/// <summary>The questionnaire's button handlers. The answers go to the log and nowhere else.</summary>
public sealed class AppliQuestionnaire : QuestionnaireBase
{
    public void OnAnswer() => NextPage();

    public void OnNoAnswer()
    {
        MarkDone();
        IsActive = false;
    }

    /// <summary>
    /// Unlike declining, this does not mark the questionnaire as done, so it can be opened again.
    /// </summary>
    public void OnLaterAnswer() => IsActive = false;

    public void OnClose() => IsActive = false;

    public void OnTransmission()
    {
        Log.Info("Data--->" + CollectAnswers());
        StartRoutine(ITransmission(), nameof(ITransmission));
    }

    private IEnumerator<Wait> ITransmission()
    {
        ShowTransmissionPage();
        yield return Wait.NextFrame;
        ShowLastPage();
    }
}
