/*
 * Lights the trophies already won on the first frame, from one stored string per index. TrophyGet
 * lights a newly won one at once and stores "get" under the same key, so that the next load finds
 * it.
 */
namespace LanternFair.Game;

/// <summary>A list of trophies, in which those that have been won are lit and named.</summary>
public sealed class UI_Trophy : Component
{
    public required SceneObject obj;
    public required SceneObject[] trophy;
    /// <summary>
    /// Runs parallel to trophy: Light(2) writes param[2].title on trophy[2], so both need an entry
    /// for each index that can be won.
    /// </summary>
    public required Parameter[] param;

    public void TrophyLoad()
    {
        for (var i = 0; i < trophy.Length; i++)
        {
            if (Preferences.GetString("Trophy_" + i, "non") == "get")
                Light(i);
        }
    }

    public void TrophyGet(int num)
    {
        Light(num);
        Preferences.SetString("Trophy_" + num, "get");
    }

    public void TrophyChange(bool enable) => obj.Active = enable;

    protected override void OnFirstFrame() => TrophyLoad();

    private void Light(int num)
    {
        trophy[num]["Trophy_Mark"].Get<Sprite>().Color = Color.White;
        trophy[num]["Trophy_Title"].Get<Label>().Text = param[num].title;
    }

    public readonly record struct Parameter(string title, string description);
}
