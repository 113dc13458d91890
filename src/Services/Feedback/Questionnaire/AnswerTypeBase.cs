namespace UIQuestionnaire;

/// <summary>The widget with which a question is answered.</summary>
public abstract class AnswerTypeBase : Component
{
    public SceneObject CacheGameObject => Object;

    public SceneObject CacheTransform => Object;

    public bool IsActive
    {
        get => CacheGameObject.Active;
        set => CacheGameObject.Active = value;
    }

    /// <summary>The answer as text.</summary>
    public string Data { get; protected set; } = "";

    protected QuestionnairePage? parentobj { get; private set; }

    public virtual void Init(QuestionnairePage parent, string[] answers) => parentobj = parent;
}
