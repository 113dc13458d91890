namespace LanternFair.Compliance;

/// <summary>Hears how a tip dialog was answered.</summary>
public interface IOnLimitDialogListener
{
    void onPositiveButtonClicked();

    void onNegativeButtonClicked();
}
