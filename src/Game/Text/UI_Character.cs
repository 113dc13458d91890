namespace LanternFair.Game;

/// <summary>The speakers' pictures: three places, of which the speaker's is lit.</summary>
public sealed class UI_Character : Component
{
    public required Sprite chara_left;
    public required Sprite chara_right;
    public required Sprite chara_center;
    public Label? name_labels;
    public List<Character> setting = [];

    private Sprite[] Places => [chara_left, chara_right, chara_center];

    /// <param name="situation">"Left", "Right" or "Center"; "None" dims all three and "TextOnly" does nothing.</param>
    public void CharacterShow(SelectCharacter tag_name, string situation)
    {
        if (Find(tag_name) is not { } speaker)
            return;
        if (situation == "None")
            CharacterSpot(situation);
        else if (Place(situation) is { Object.Active: false } place)
        {
            place.Picture = speaker.sprite;
            place.Object.Active = true;
            CharacterSpot(situation);
        }
    }

    /// <param name="tag_name">"all", "left", "right" or "center".</param>
    public void CharacterHide(string tag_name)
    {
        if (setting.Count == 0)
            return;
        foreach (var place in Places.Where(place => tag_name == "all" || place == HidingPlace(tag_name)))
            place.Object.Active = false;
    }

    /// <param name="situation">"Left", "Right" or "Center" is lit; anything else leaves all three dimmed.</param>
    public void CharacterSpot(string situation)
    {
        foreach (var place in Places)
            place.Color = Color.White with { A = place == Place(situation) ? 1 : 0.5f };
    }

    public string CharacterName(SelectCharacter tag_name) => Find(tag_name)?.name ?? "";

    private Character? Find(SelectCharacter tag) => setting.Find(entry => entry.tag == tag);

    private Sprite? Place(string situation) =>
        situation switch
        {
            "Left" => chara_left,
            "Right" => chara_right,
            "Center" => chara_center,
            _ => null,
        };

    private Sprite? HidingPlace(string tag_name) =>
        tag_name switch
        {
            "left" => chara_left,
            "right" => chara_right,
            "center" => chara_center,
            _ => null,
        };

    public sealed record Character(string name, Picture sprite, SelectCharacter tag);
}
