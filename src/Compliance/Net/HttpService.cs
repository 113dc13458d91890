/*
 * Sends logins, registrations and payment checks, and hands each outcome to a typed listener. The
 * public methods fill a map and call Exchange, which vets the address, posts through
 * sendJsonRequest and processUrlPost, and decodes the answer with the reader it was given. The
 * listener then hears onResponse with the data or onFail with a text. Texts that override the
 * kit's own go to the message listener before onResponse.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Map = System.Collections.Generic.OrderedDictionary<string, string>;

namespace LanternFair.Compliance;

/// <summary>The compliance server's client. Requests and replies are JSON objects in Base64.</summary>
/// <remarks>A request may hold a name and an identity number, so nothing of it is ever logged.</remarks>
public static class HttpService
{
    internal const string BadReplyText = "服务器数据错误";

    private const string UnreachableText = "网络错误， 暂时无法访问";
    private const float TimeoutSeconds = 3;

    /// <summary>
    /// Only these keys are looked up in the reply's Message object, so a text under another name is
    /// ignored. A new override needs its key here.
    /// </summary>
    private static readonly string[] MessageKeys =
    [
        "payLimitDay8",
        "denyLoginMessage",
        "payLimitUnidentify",
        "unidentifyMessage",
        "strictLoginMessage",
        "strictLimitMessage",
        "payLimitMonth17",
        "mentionMessage",
        "payLimitMonth15",
        "payLimitDay15",
        "payLimitDay17",
        "strictRemainMessage",
    ];

    public static string REGISTER_URL => Endpoint;
    public static string LOGIN_URL => Endpoint;
    public static string CHECKPAY_URL => Endpoint;

    /// <summary>
    /// The setting is read at each use, and the path brings its own leading slash.
    /// </summary>
    private static string Endpoint => KitSettings.Server + "/api/fcm/";

    public static void postHttpLogin(
        string token,
        string bundleId,
        ISrvLoginListener requestListener,
        ISrvMessageListener? messageListener
    )
    {
        var request = new Map
        {
            ["state"] = "login",
            ["token"] = token,
            ["bundleId"] = bundleId,
        };
        // The reader gets the token that was sent, because a login takes its token from the
        // request and not from the reply.
        Exchange(
            request,
            LOGIN_URL,
            "",
            reply => LoginResponseData.Read(reply, token),
            requestListener,
            messageListener
        );
    }

    public static void postHttpRegister(
        string cardNo,
        string realName,
        string bundleId,
        ISrvRegisterListener requestListener,
        ISrvMessageListener? messageListener
    )
    {
        var request = new Map
        {
            ["state"] = "register",
            ["cardNo"] = cardNo,
            ["realName"] = realName,
            ["bundleId"] = bundleId,
        };
        Exchange(
            request,
            REGISTER_URL,
            "[Register Error] ",
            RegisterResponseData.Read,
            requestListener,
            messageListener
        );
    }

    public static void postCheckPayment(string token, int amount, string bundleId, ISrvCheckPayListener requestListener)
    {
        // The map holds only strings, so the amount is written as culture-independent text: 600
        // becomes "600".
        var request = new Map
        {
            ["state"] = "checkpay",
            ["token"] = token,
            ["amount"] = amount.ToString(CultureInfo.InvariantCulture),
            ["bundleId"] = bundleId,
        };
        // Without a message listener, Exchange does not look for override texts in this reply.
        Exchange(request, CHECKPAY_URL, "[Payment Error] ", PayLimitResponseData.Read, requestListener, null);
    }

    private static void Exchange<T>(
        Map request,
        string url,
        string logPrefix,
        Func<JsonMembers, T> read,
        ISrvListener<T> listener,
        ISrvMessageListener? messageListener
    )
    {
        if (!IsSafe(url))
        {
            Refuse();
            // Posted to the run instead of called here, and with the same text as a failed
            // request, so a listener handles both cases alike.
            Run.Current.Post(() => listener.onFail(UnreachableText));
            return;
        }
        sendJsonRequest(request, url, Answered, Failed);

        void Answered(Map outcome)
        {
            JsonMembers reply;
            T data;
            try
            {
                // The body is Base64 around UTF-8 JSON. Bad Base64 raises a FormatException, and a
                // value the reader rejects, such as a srvTime past its limit, a JsonException.
                // Both end as onFail with BadReplyText; exceptions of other types are not caught
                // here.
                reply = JsonMembers.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(outcome["result"])));
                data = read(reply);
            }
            catch (Exception exception) when (exception is FormatException or JsonException)
            {
                Log.Error($"{logPrefix}{BadReplyText}: {exception.Message}");
                listener.onFail(BadReplyText);
                return;
            }
            // This waits until the whole reply has been read, so a rejected reply changes no
            // texts. It comes before onResponse, so a notice that the listener opens can already
            // use the new ones.
            if (messageListener is not null && getMessages(reply) is { Count: > 0 } messages)
                messageListener.onUpdate(messages);
            listener.onResponse(data);
        }

        void Failed(Map outcome)
        {
            // The status detail goes to the log only; the listener gets a general text.
            Log.Error(logPrefix + outcome["result"]);
            listener.onFail(UnreachableText);
        }
    }

    /// <summary>HTTPS, or plain HTTP to this machine itself: a name and an identity number never cross a network bare.</summary>
    private static bool IsSafe(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);

    /// <summary>Says once a run why the kit acts as if its server were down.</summary>
    private static void Refuse()
    {
        // The pattern matches only while Told is false, so once it is set, later calls in the same
        // run return here without logging.
        if (Run.State<Refusal>() is not { Told: false } refusal)
            return;
        refusal.Told = true;
        Log.Error(
            $"The compliance server \"{KitSettings.Server}\" is not used: the kit speaks only HTTPS, "
                + "and plain HTTP only to this machine itself."
        );
    }

    /// <summary>
    /// The map becomes JSON, then Base64, and travels as the single form field "params".
    /// </summary>
    private static void sendJsonRequest(Map requestInfo, string url, Action<Map> onSuccess, Action<Map> onFail) =>
        processUrlPost(
            url,
            Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(requestInfo)),
            onSuccess,
            onFail
        );

    private static void processUrlPost(string requestUrl, string postStr, Action<Map> onSuccess, Action<Map> onFail)
    {
        var form = getRequestData(new Map { ["params"] = postStr });
        var request = WebRequest.Post(requestUrl.Replace("\n", "").Trim(), form, TimeoutSeconds);
        request.Completed += () =>
        {
            var code = request.Status.ToString(CultureInfo.InvariantCulture);
            // The error decides between success and failure, not the status. The status only picks
            // the failure text: 0 means that no response came, while a value such as 500 is
            // reported as a failed request.
            if (request.Error is null)
                onSuccess(Outcome(request.Text));
            else
                onFail(
                    Outcome(
                        request.Status != 0
                            ? $"post方式请求失败, 错误http代码 {code}"
                            : $"服务器无响应 ,错误http代码 {code}"
                    )
                );

            Map Outcome(string result) => new() { ["result"] = result, ["code"] = code };
        };
    }

    private static WebForm getRequestData(Map map) => [.. map];

    /// <summary>The texts that the reply overrides. Damage here costs only those texts, not the reply.</summary>
    private static Map getMessages(JsonMembers reply)
    {
        // Filled key by key outside the try, so texts read before a damaged one are kept: if the
        // fifth key throws, those found under the first four are still returned.
        var messages = new Map();
        try
        {
            var message = reply.Object("Message");
            foreach (var key in MessageKeys)
                writeMap(message, messages, key);
        }
        catch (JsonException exception)
        {
            JSharpLangUtils.printStackTrace(exception);
        }
        return messages;
    }

    private static void writeMap(JsonMembers message, Map strmaps, string key)
    {
        // A null or empty text leaves its key out, so an override cannot blank a message.
        if (message.Text(key) is { Length: > 0 } text)
            strmaps[key] = text;
    }

    private sealed class Refusal
    {
        public bool Told;
    }
}
