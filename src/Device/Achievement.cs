/*
 * Lists the achievements and keeps a count of reports for each in the preferences. Advance raises
 * that count, and both progress and unlocking are worked out from it, so no separate unlocked flag
 * is stored.
 */
namespace LanternFair.Device;

/// <summary>Something to be proud of. It is unlocked when the game has reported it <paramref name="Steps"/> times.</summary>
public sealed record Achievement(string Id, string Title, string Description, int Steps = 1)
{
    public static IReadOnlyList<Achievement> All { get; } =
    [
        new("ClearStage1", "Round and Round", "Clear the Carousel"),
        new("ClearStage2", "Curtain Up", "Clear the Theatre"),
        new("ClearStage3", "Sweet Tooth", "Clear the Kiosk"),
        new("ClearStage4", "Not Afraid of the Dark", "Clear the Haunted House"),
        new("ClearStage5", "Hands in the Air", "Clear the Coaster"),
        new("ClearStage6", "All Aboard", "Clear the River Dock"),
        new("ClearStage7", "Step Right Up", "Clear the Midway"),
        new("ClearStage8", "Top of the World", "Clear the Wheel"),
        new("HardMode200", "Sharpshooter", "Score over 200 in the bonus game on Hard"),
        new("WatchVideo5", "Front Row", "Watch 5 of Pip's shows", Steps: 5),
        new("WatchVideo10", "Season Ticket", "Watch 10 of Pip's shows", Steps: 10),
        new("WatchVideo15", "Pip's Biggest Fan", "Watch 15 of Pip's shows", Steps: 15),
    ];

    public int Progress => Preferences.GetInt(Key);

    public bool IsUnlocked => Progress >= Steps;

    /// <summary>
    /// The saved count is found through the Id, so renaming an Id would start that achievement
    /// again from nothing.
    /// </summary>
    private string Key => "Achievement_" + Id;

    public static Achievement? Find(string id) => All.FirstOrDefault(achievement => achievement.Id == id);

    /// <summary>Counts one report, and says whether it is the one that unlocks the achievement.</summary>
    internal bool Advance()
    {
        // The count stops at Steps, so further reports return false and cannot announce the
        // unlocking twice.
        if (IsUnlocked)
            return false;
        Preferences.SetInt(Key, Progress + 1);
        // Reads the count just written: with 5 steps, the fifth report takes it from 4 to 5 and
        // returns true.
        return IsUnlocked;
    }
}
