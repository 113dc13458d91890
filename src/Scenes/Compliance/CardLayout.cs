namespace LanternFair.Scenes;

/// <summary>Stacks its object's active children from the top down, and fits the object's own fill around them.</summary>
/// <remarks>The server can replace the kit's texts, so no card can have its height drawn in.</remarks>
internal sealed class CardLayout : Component
{
    public required float Padding { get; init; }

    public float Gap { get; init; }

    /// <summary>The card grows downwards from its object, not both ways.</summary>
    public bool HangsDown { get; init; }

    protected override void OnLateFrame()
    {
        var rows = Object
            .Children.Where(row => row.Active)
            .Select(row => (Row: row, Height: HeightOf(row)))
            .Where(row => row.Height > 0)
            .ToList();
        var height = rows.Sum(row => row.Height + Gap) - Gap + 2 * Padding;
        var top = HangsDown ? 0 : MathF.Round(height / 2);

        var fill = Object.Get<Fill>();
        fill.Area = new Box(new Vector2(0, top - height / 2), fill.Area.Size with { Y = height });
        Object.Find<Collider>()?.Area = fill.Area;

        var y = top - Padding;
        foreach (var (row, rowHeight) in rows)
        {
            row.LocalPosition = new Vector3(0, y - rowHeight / 2, 0);
            y -= rowHeight + Gap;
        }
    }

    /// <summary>A row is as high as its fill, else its wrapped text, else the highest thing in it.</summary>
    private static float HeightOf(SceneObject row) =>
        row.Find<Fill>() is { } fill ? fill.Area.Size.Y
        : row.Find<Label>() is { } label ? (label.Text == "" ? 0 : label.Measure().Y)
        : row.Children.Select(HeightOf).DefaultIfEmpty().Max();
}
