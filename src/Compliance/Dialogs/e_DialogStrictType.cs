namespace LanternFair.Compliance;

/// <summary>How the real-name dialog may be left without registering.</summary>
public enum e_DialogStrictType
{
    /// <summary>Closing asks first.</summary>
    ForceRealName,
    Cancelable,

    /// <summary>There is no close button.</summary>
    NotCancelable,
    ByApi,
}
