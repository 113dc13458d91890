namespace LanternFair.Compliance;

/// <summary>Passes on the clicks of an area; the template binds <see cref="FireClick"/> to them.</summary>
public sealed class ViewClickListener : Component
{
    public Action? OnViewClicked { get; set; }

    public void FireClick() => OnViewClicked?.Invoke();
}
