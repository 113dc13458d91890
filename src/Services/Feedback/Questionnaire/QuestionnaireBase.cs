namespace UIQuestionnaire;

/// <summary>A dialog of questions that come from the server: its pages, and the way through them.</summary>
public partial class QuestionnaireBase : Component
{
    private const string DoneKey = "アンケート";

    /// <summary>The first, transmission and closing pages, named so that the pages sort into their order.</summary>
    public required QuestionnairePage[] fixed_page;
    public required Label title_label;
    public Label? subtitle_label;

    /// <summary>The wording of the first page and of the closing page.</summary>
    public required Label[] wording_label;

    /// <summary>Back, next and transmission.</summary>
    public required SceneObject[] buttons;
    public required Template page_template;

    private readonly List<QuestionnairePage> page_list = [];

    /// <summary>The pages that have been answered, each with whether its answer still stands.</summary>
    private readonly Dictionary<string, bool> answer_page = [];
    private int max_page;
    private int page_number;

    public string TitleLabel
    {
        get => title_label.Text;
        set => title_label.Text = value;
    }

    public string FirstWordingLabel
    {
        get => wording_label[0].Text;
        set => wording_label[0].Text = value;
    }

    public string LastWordingLabel
    {
        get => wording_label[1].Text;
        set => wording_label[1].Text = value;
    }

    public bool IsTitleLabelActive
    {
        get => title_label.Object.Active;
        set => title_label.Object.Active = value;
    }

    public bool IsButtonActive
    {
        get => buttonobj.Active;
        set => buttonobj.Active = value;
    }

    public bool IsBackButtonActive
    {
        get => buttons[0].Active;
        set => buttons[0].Active = value;
    }

    public bool IsNextButtonActive
    {
        get => buttons[1].Active;
        set => buttons[1].Active = value;
    }

    public bool IsTransmissionActive
    {
        get => buttons[2].Active;
        set => buttons[2].Active = value;
    }

    /// <summary>The player has answered or declined.</summary>
    public bool IsFlag { get; private set; }

    /// <summary>The file has switched the questionnaire on, and its pages are built.</summary>
    public bool IsCreate { get; private set; }

    /// <summary>Whether the dialog shows. It cannot be opened before it is built, nor once it is done.</summary>
    public bool IsActive
    {
        get => CacheGameObject.Active;
        set
        {
            if (!value || (IsCreate && !IsFlag))
                CacheGameObject.Active = value;
        }
    }

    /// <summary>The dialog's root.</summary>
    public SceneObject CacheGameObject => field ??= Object.Children[0];

    public SceneObject CacheTransform => CacheGameObject;

    private SceneObject buttonobj => field ??= buttons[1].Parent!;

    private string PageKey => $"{page_number:00}";

    public void OnPageButton(string objname)
    {
        if (objname == "Next")
            NextPage();
        else if (objname == "Back")
            PreviousPage();
    }

    /// <summary>Told by the page that shows whether it now has an answer.</summary>
    public void NextButtonActive(bool active)
    {
        if (!answer_page.TryAdd(PageKey, true))
            answer_page[PageKey] = active;
        OfferButtons();
    }

    protected override void OnCreate()
    {
        IsActive = false;
        IsFlag = Preferences.GetInt(DoneKey) == 1;
        if (IsFlag)
        {
            Enabled = false;
            return;
        }
        IsBackButtonActive = IsNextButtonActive = false;
        foreach (var page in fixed_page)
            page.Cache();
    }

    protected override void OnFirstFrame() => StartRoutine(IQuestionnaireCreate(), nameof(IQuestionnaireCreate));

    protected void NextPage() => TurnTo(Math.Min(page_number + 1, max_page));

    protected void PreviousPage() => TurnTo(Math.Max(page_number - 1, 1));

    /// <summary>Takes the buttons away and gives every page's answer, joined with "&amp;".</summary>
    protected string CollectAnswers()
    {
        IsBackButtonActive = IsNextButtonActive = IsTransmissionActive = false;
        return string.Join('&', page_list.Select(page => page.Data)).Trim('&');
    }

    protected void ShowTransmissionPage()
    {
        IsTitleLabelActive = false;
        page_list[page_number].IsActive = false;
        page_list[^2].IsActive = true;
    }

    protected void ShowLastPage()
    {
        if (textdata.Find(line => line.Tag == LineData.LastTag) is { } last)
            (TitleLabel, LastWordingLabel) = (last.Question, last.SubTitle);
        IsTitleLabelActive = true;
        page_list[^2].IsActive = false;
        page_list[^1].IsActive = true;
        MarkDone();
    }

    protected void MarkDone()
    {
        Preferences.SetInt(DoneKey, 1);
        IsFlag = true;
    }

    private void TurnTo(int number)
    {
        page_list[page_number].IsActive = false;
        page_number = number;
        page_list[page_number].IsActive = true;
        OfferButtons();
    }

    private void OfferButtons()
    {
        var answered = answer_page.GetValueOrDefault(PageKey);
        IsBackButtonActive = page_number > 1;
        IsNextButtonActive = answered && page_number < max_page;
        IsTransmissionActive = answered && page_number == max_page;
    }
}
