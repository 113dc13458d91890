namespace LanternFair.Game;

/// <summary>One line of a script.</summary>
public sealed class TextParameter
{
    public SelectCharacter character;
    public SelectSituation situation;

    /// <summary>0 left, 1 centred, 2 right.</summary>
    public int text_position;
    public Color text_color = Color.White;
    public string text = "";
    public List<TextTag> tags = [];

    /// <summary>The text with its tags put in, one after the other.</summary>
    public string MarkedUp(bool withWaits) =>
        tags.Where(tag => !tag.IsTrigger && (withWaits || !tag.IsWait))
            .Aggregate(text, (marked, tag) => tag.Mark(marked));
}
