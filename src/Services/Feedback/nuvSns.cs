namespace LanternFair.Services;

/// <summary>Button handlers that open the developer's pages on two social networks.</summary>
public sealed class nuvSns : Component
{
    public string snstype = "";
    public Button? myBtn;

    public void twitter_open() => ThisDevice.Open(MainController.TWITTER_URL);

    public void line_open() => ThisDevice.Open(MainController.LINE_URL);
}
