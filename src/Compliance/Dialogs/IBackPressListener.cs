namespace LanternFair.Compliance;

/// <summary>Hears that the player went back from the real-name dialog.</summary>
public interface IBackPressListener
{
    void onBack();
}
