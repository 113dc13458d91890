/*
 * Serves the input as the body of each HTTP reply, points the sandboxed game's Compliance.json at
 * that server, sends three requests and demands three answers in total. Success and failure
 * callbacks count alike, so a damaged reply may fail a request.
 */
using System.Text;
using System.Text.Json;
using LanternFair.Compliance;

namespace LanternFair.Fuzz;

/// <summary>The compliance server's reply to a login, a registration and a payment check; the input is its JSON.</summary>
public static class KitRepliesTarget
{
    private const string Token = "0123456789abcdef0123456789abcdef";

    public static void Read(byte[] json)
    {
        // Encoding to Base64 here lets the fuzzer mutate the JSON itself instead of its wrapping.
        using var server = new LoopbackServer(Encoding.ASCII.GetBytes(Convert.ToBase64String(json)));
        var settings = JsonSerializer.SerializeToUtf8Bytes(new { Server = server.Url });
        using var sandbox = new Sandbox(new Dictionary<string, byte[]> { ["Compliance.json"] = settings });
        var answers = 0;
        var messages = new SrvMessageListener(_ => { });

        HttpService.postHttpLogin(Token, "", new SrvLoginListener(_ => answers++, _ => answers++), messages);
        HttpService.postHttpRegister("", "", "", new SrvRegisterListener(_ => answers++, _ => answers++), messages);
        HttpService.postCheckPayment(Token, 1, "", new SrvCheckPayListener(_ => answers++, _ => answers++));
        // Replies are delivered in the frame that this call plays, so the count is read only after
        // it.
        sandbox.AwaitReplies();

        if (answers != 3)
            throw new InvalidOperationException($"Three requests had {answers} answers.");
    }
}
