/*
 * Each button handler passes a command word to MenuAction, which opens a store address, starts a
 * mail or shows the achievements. OnFirstFrame supplies the addresses and the mail subject that
 * those commands use.
 */
using Ixa;

namespace LanternFair.Services;

/// <summary>Button handlers for the store page, the fault-report mail and the list of achievements.</summary>
public sealed class Review : Component
{
    private const string ReviewedKey = "ReviewFin";

    public string? review_url = "";
    public string kelvo_url = "market://details?id=com.tavorgames.vosk";
    public string email = "None";
    public string? subject;

    public void PreReview() => MenuAction("Review");

    public void PreKelvo() => MenuAction("Kelvo");

    public void PreReport() => MenuAction("Report");

    public void ShowAchievement() => MenuAction("ShowAchievement");

    /// <summary>
    /// The words are case-sensitive, and an unknown one does nothing.
    /// </summary>
    public void MenuAction(string action)
    {
        switch (action)
        {
            case "Review":
                // Set before the page opens, so it records the press and not a finished review.
                Preferences.SetInt(ReviewedKey, 1);
                ThisDevice.Open(kelvo_url);
                break;
            case "Kelvo":
                ThisDevice.Open(kelvo_url);
                break;
            case "Report":
                ThisDevice.Open($"mailto:{email}?subject={subject}");
                break;
            case "ShowAchievement":
                ZVCoreUtils.ShowAchievement();
                break;
        }
    }

    /// <summary>
    /// Replaces the defaults above, so a value put into these fields before the first frame is
    /// lost.
    /// </summary>
    protected override void OnFirstFrame()
    {
        review_url = IxaData.GetString("reviewurl");
        kelvo_url = MainController.ANDROID_STORE_URL;
        email = MainController.MAIL_ADDRESS;
        // MyEscapeURL writes a space as %20, because a mail link would take "+" literally. The
        // version is added after the escaping.
        subject = $"{PublicMethod.MyEscapeURL($"{Constans.アプリ名}：不具合報告")}ver{Constans.バージョン}";
    }
}
