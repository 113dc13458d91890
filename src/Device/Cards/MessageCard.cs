/*
 * Fills a dialog card with a heading and a message, and keeps the fixed text of the age notice.
 */
namespace LanternFair.Device;

/// <summary>A heading, a few lines and a button.</summary>
internal static class MessageCard
{
    private const string AgeNotice =
        "Lantern Fair is a gentle puzzle game for players of 8 and up. It has no chat, nothing to buy, "
        + "and one mildly spooky house.\n\nYounger visitors may like a grown-up beside them. Remember to take a break!";

    public static void Show(string heading, string text)
    {
        // Each call opens a card of its own, so a second message does not replace one still open.
        var card = Card.OpenDialog("MessageCard");
        card.SetText("Heading", heading);
        card.SetText("Message", text);
        card["Message"].Label().Vertical = Alignment.Center;
    }

    public static void ShowAgeNotice() => Show("Ages 8 and up", AgeNotice);
}
