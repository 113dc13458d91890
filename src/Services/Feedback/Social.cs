/*
 * The type decides what OnSNS does: it opens a network's page directly or, for All, requests the
 * share text. Twitter and LINE are separate ways in that take a text number. They post it through
 * FetchText, and OpenSharePage puts the reply into the network's share address. The request runs
 * as a routine, so the handlers return before the reply is there.
 */
using WebUtility = System.Net.WebUtility;

namespace LanternFair.Services;

/// <summary>Opens the developer's pages on two social networks, or shares a text that the server supplies.</summary>
public sealed class Social : Component
{
    public enum SNSType
    {
        Twitter,
        LINE,
        LINE_FRIENDS,
        FaceBook,
        All,
    }

    public SNSType type;

    /// <summary>The number of the share text on the server.</summary>
    public int field;

    /// <summary>There is nothing to prepare; scene data may still bind it.</summary>
    public void Init() { }

    public void OnSNS()
    {
        Sounds.Play("btn");
        switch (type)
        {
            case SNSType.Twitter:
                ThisDevice.Open(MainController.TWITTER_URL);
                break;
            case SNSType.LINE or SNSType.LINE_FRIENDS:
                ThisDevice.Open(MainController.LINE_URL);
                break;
            case SNSType.FaceBook:
                ThisDevice.Open(URL.FaceBook);
                break;
            case SNSType.All:
                Share();
                break;
        }
    }

    public void Twitter(int _field) => ShareOn(SNSType.Twitter, "twitter", _field);

    public void LINE(int _field) => ShareOn(SNSType.LINE, "line", _field);

    /// <summary>
    /// Calls use only when the request succeeds; a failure is logged and goes no further. The
    /// request is disposed of after use returns, so its text is read before that.
    /// </summary>
    private static IEnumerator<Wait> FetchText(WebForm form, Action<string> use)
    {
        using var request = WebRequest.Post(ServerExamination.BaseURL + Constans.ShareURL, form);
        yield return request.UntilDone;
        if (request.Error is null)
            use(request.Text);
        else
            Log.Info(request.Error);
    }

    /// <summary>
    /// Posts the number alone, without the "type" entry that ShareOn adds.
    /// </summary>
    private void Share() =>
        StartRoutine(
            FetchText(
                new() { { "com", $"{field}" } },
                text =>
                {
                    Log.Info("www.text----------->" + text);
                    Log.Info("Share");
                }
            )
        );

    /// <summary>
    /// The network is kept in the type field, which OpenSharePage reads when the reply arrives, so
    /// it has to stay unchanged until then. It also changes what a later OnSNS does.
    /// </summary>
    private void ShareOn(SNSType network, string word, int number)
    {
        type = network;
        StartRoutine(FetchText(new() { { "type", word }, { "com", $"{number}" } }, OpenSharePage));
    }

    private void OpenSharePage(string text)
    {
        var page = type switch
        {
            SNSType.Twitter => URL.Twitter,
            SNSType.LINE => URL.LINE,
            _ => "",
        };
        // The text is encoded before it goes in, so that "&" or "#" in it cannot end the
        // parameter: "a&b" becomes "a%26b".
        ThisDevice.Open(page.Replace("{0}", WebUtility.UrlEncode(text)));
    }

    /// <summary>The share pages, with "{0}" for the text. A network without one has the empty address.</summary>
    public static class URL
    {
        public const string LINE_FRIENDS = "";
        public const string FaceBook = "";

        /// <summary>
        /// The root is read from the settings at each use and has to end in a slash, because the
        /// path is joined straight on.
        /// </summary>
        public static string Twitter => AppSettings.Get("TwitterShareRoot") + "intent/tweet?&text={0}";
        public static string LINE => AppSettings.Get("LineShareRoot") + "R/msg/text/?{0}";
    }
}
