using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>One pooled label of a pop-up.</summary>
public sealed class NumberTextScript : BaseObject
{
    public required Label label;

    /// <summary>Whether the animation with which it appears is over.</summary>
    public bool IsFinish { get; set; }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public float Width => label.Area.Size.X;

    public float Alpha
    {
        get => label.Color.A;
        set => label.SetColor(value);
    }

    /// <summary>The last cue of that animation.</summary>
    public void OnAnimationFinish() => IsFinish = true;

    protected override void OnSwitchOn() => (IsFinish, Alpha) = (false, 1);
}
