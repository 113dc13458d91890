namespace LanternFair.Compliance;

/// <summary>Leads from a button to its label.</summary>
public sealed class UIMarker : Component
{
    public Label? m_Labeltext { get; init; }

    public void setText(string t) => m_Labeltext?.Text = t;
}
