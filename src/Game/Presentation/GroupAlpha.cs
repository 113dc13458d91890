using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>Gives several graphics one alpha.</summary>
internal static class GroupAlpha
{
    /// <summary>Children inherit opacity, so a graphic under another of the group is left to do that.</summary>
    public static void Set(IReadOnlyList<Graphic> group, float alpha)
    {
        foreach (var graphic in group.Where(graphic => !graphic.IsDestroyed))
            graphic.SetColor(IsUnder(group, graphic.Object.Parent) ? 1 : alpha);
    }

    private static bool IsUnder(IReadOnlyList<Graphic> group, SceneObject? parent) =>
        parent is not null
        && (group.Any(other => !other.IsDestroyed && other.Object == parent) || IsUnder(group, parent.Parent));
}
