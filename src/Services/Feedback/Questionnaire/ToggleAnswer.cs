namespace UIQuestionnaire;

/// <summary>An answer given with toggles: "1" or "0" for each, in page order, joined with commas.</summary>
public abstract class ToggleAnswer : AnswerTypeBase
{
    /// <summary>In page order, each a child of its toggle's object.</summary>
    public required Label[] answer_labels;

    private readonly OrderedDictionary<string, string> datas = [];

    protected bool IsAnyOn => datas.ContainsValue("1");

    /// <summary>Writes the answers beside the toggles and hides the toggles that are left over.</summary>
    public override void Init(QuestionnairePage parent, string[] answers)
    {
        base.Init(parent, answers);
        foreach (var (i, label) in answer_labels.Index())
        {
            var toggle = label.Object.Parent!;
            toggle.Active = i < answers.Length;
            if (toggle.Active)
                (label.Text, datas[toggle.Name]) = (answers[i], "0");
        }
    }

    protected void Store(Toggle toggle)
    {
        datas[toggle.Object.Name] = toggle.IsOn ? "1" : "0";
        Data = string.Join(',', datas.Values);
    }
}
