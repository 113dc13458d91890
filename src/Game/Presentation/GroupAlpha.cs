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

    /// <summary>A member's alpha together with what it inherits from the others.</summary>
    public static float Of(IReadOnlyList<Graphic> group, Graphic member) =>
        group
            .Where(other => IsUnder([other], member.Object.Parent))
            .Aggregate(member.Color.A, (alpha, above) => alpha * above.Color.A);

    private static bool IsUnder(IReadOnlyList<Graphic> group, SceneObject? parent) =>
        parent is not null
        && (group.Any(other => !other.IsDestroyed && other.Object == parent) || IsUnder(group, parent.Parent));
}
