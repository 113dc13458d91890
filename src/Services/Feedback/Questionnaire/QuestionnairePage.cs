/*
 * Shows one question and carries its answer to the dialog. QuestionnaireBase.BuildPages calls
 * Init, which picks the kind of answer from the line's tag, then fills and shows the matching
 * widget. That widget reports through NextButtonActive, which passes the news to the dialog, and
 * Data reads the answer back when all are collected.
 */
using static UIQuestionnaire.QuestionnaireBase;

namespace UIQuestionnaire;

/// <summary>One page of the questionnaire. A question page holds all three answer widgets and shows one.</summary>
public sealed class QuestionnairePage : Component
{
    public enum AnswerType
    {
        FirstPage,
        CheckBox,
        RadioButton,
        InputSpace,
        Transmission,
        LastPage,
    }

    public AnswerType type;
    public Label? question_label;

    private QuestionnaireBase? parentobj;
    private CheckBox? checkbox;
    private RadioButton? radiobutton;
    private InputSpace? input;
    private bool cache_flag;

    public AlphaTween? alpha { get; private set; }

    public SceneObject CacheGameObject => Object;

    public SceneObject CacheTransform => Object;

    public AnswerType Type => type;

    public bool IsActive
    {
        get => CacheGameObject.Active;
        set => CacheGameObject.Active = value;
    }

    /// <summary>The answer; empty for a page that asks nothing.</summary>
    public string Data =>
        type switch
        {
            AnswerType.CheckBox => checkbox?.Data,
            AnswerType.RadioButton => radiobutton?.Data,
            AnswerType.InputSpace => input?.Data,
            _ => null,
        } ?? "";

    public void Init(QuestionnaireBase parent, string tag, string question, string[] answers)
    {
        parentobj = parent;
        // This tests the type that the page came with, since the tag sets it only further down.
        // The template therefore needs one of the three question types for its label to be filled.
        // A tag that is neither check box nor radio button gives an input space.
        if (type is AnswerType.CheckBox or AnswerType.RadioButton or AnswerType.InputSpace)
            question_label?.Text = question;

        (type, AnswerTypeBase widget) = tag switch
        {
            LineData.CheckBoxTag => (AnswerType.CheckBox, (AnswerTypeBase)(checkbox = Widget<CheckBox>())),
            LineData.RadioButtonTag => (AnswerType.RadioButton, radiobutton = Widget<RadioButton>()),
            _ => (AnswerType.InputSpace, input = Widget<InputSpace>()),
        };
        widget.Init(this, answers);
        widget.IsActive = true;
    }

    /// <summary>
    /// Does nothing until Init has supplied the parent.
    /// </summary>
    public void NextButtonActive(bool active) => parentobj?.NextButtonActive(active);

    /// <summary>
    /// The dialog calls this for its fixed pages, and OnCreate calls it too. The flag makes the
    /// second call do nothing, even when the first found no tween.
    /// </summary>
    internal void Cache()
    {
        if (!cache_flag)
            (alpha, cache_flag) = (Object.Find<AlphaTween>(), true);
    }

    protected override void OnCreate() => Cache();

    /// <summary>
    /// The child object must bear the class's name, so renaming an answer class means renaming that
    /// child as well.
    /// </summary>
    private T Widget<T>()
        where T : AnswerTypeBase => Object[typeof(T).Name].Get<T>();
}
