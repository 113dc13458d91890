namespace LanternFair.Engine;

/// <summary>Makes its object's collider a switch that a press turns on or off.</summary>
public sealed class Toggle : Component
{
    /// <summary>Shown while the switch is on.</summary>
    public required SceneObject Mark { get; init; }

    /// <summary>A press only ever turns it on, and that turns the toggles beside it off.</summary>
    public bool IsExclusive { get; init; }

    public Action<Toggle>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            if (value && IsExclusive)
            {
                foreach (var sibling in Object.Parent?.Children ?? [])
                    sibling.Find<Toggle>()?.IsOn = false;
            }
            Mark.Active = field = value;
            Changed?.Invoke(this);
        }
    }

    protected internal override void OnCreate() => Mark.Active = IsOn;

    protected internal override void OnPointer(PointerEvent what)
    {
        if (what == PointerEvent.Click)
            IsOn = IsExclusive || !IsOn;
    }
}
