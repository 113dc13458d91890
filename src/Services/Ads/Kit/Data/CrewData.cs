using LanternFair.Services;

namespace AdData;

/// <summary>A partner's link, for Android and for iOS.</summary>
public sealed class CrewData
{
    public bool foldout;
    public string and = "";
    public string ios = "";

    public string URL => and;

    public bool IsAvailability => and.IsMatch("https?://");
}
