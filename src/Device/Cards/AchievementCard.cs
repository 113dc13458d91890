/*
 * Builds a dialog with one row for each achievement, read once on opening, so an open card does
 * not follow later progress.
 */
namespace LanternFair.Device;

/// <summary>The list of all achievements, with a medal for each that is unlocked.</summary>
internal static class AchievementCard
{
    private const float RowHeight = 62;
    private const float LockedOpacity = 0.75f;

    public static void Show()
    {
        var card = Card.OpenDialog("Achievements");
        var all = Achievement.All;
        card.SetText("Tally", $"{all.Count(achievement => achievement.IsUnlocked)} of {all.Count} unlocked");
        foreach (var (index, achievement) in all.Index())
        {
            var row = Art.Build("AchievementRow", card);
            // Rows run downwards in list order from the first at 0: the third, with index 2, lies
            // at -124.
            row.LocalPosition = new Vector3(0, -index * RowHeight, 0);
            row.Opacity = achievement.IsUnlocked ? 1 : LockedOpacity;
            row["Medal"].Active = achievement.IsUnlocked;
            row.SetText("Heading", achievement.Title);
            row.SetText("Message", achievement.Description);
            // A single-step achievement has no partial progress to show, and an unlocked one has
            // its medal instead.
            if (achievement is { IsUnlocked: false, Steps: > 1 })
                row.SetText("Progress", $"{achievement.Progress} / {achievement.Steps}");
        }
    }
}
