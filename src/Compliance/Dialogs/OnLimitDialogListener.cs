namespace LanternFair.Compliance;

/// <summary>Hands a tip dialog's answer to one of two actions.</summary>
public sealed class OnLimitDialogListener(Action? m_onPositiveButtonClicked, Action? m_onNegativeButtonClicked)
    : IOnLimitDialogListener
{
    public void onPositiveButtonClicked() => m_onPositiveButtonClicked?.Invoke();

    public void onNegativeButtonClicked() => m_onNegativeButtonClicked?.Invoke();
}
