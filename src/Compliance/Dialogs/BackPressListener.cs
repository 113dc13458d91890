namespace LanternFair.Compliance;

/// <summary>Hands a press of the back button to an action.</summary>
public sealed class BackPressListener(Action? m_onBack) : IBackPressListener
{
    public void onBack() => m_onBack?.Invoke();
}
