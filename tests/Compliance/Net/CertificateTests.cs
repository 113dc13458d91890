/*
 * Checks that a registration is not sent to a server whose certificate is signed only by itself. A
 * listener on this machine plays the server in a background task, while the kit is pointed at it
 * and submits the form. The test passes if the player gets the network toast and the listener
 * reads no byte.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace LanternFair.Tests;

public sealed class CertificateTests
{
    [Fact]
    public async Task AServerThatNobodyVouchesForIsToldNoIdentity()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 lets the system choose a free port, which LocalEndpoint gives only once the
        // listener has started.
        listener.Start();
        var heard = Task.Run(() => Eavesdrop(listener));
        using var kit = new KitApp();
        File.WriteAllText(kit.App.Data["Compliance.json"], $$"""{"Server":"https://{{listener.LocalEndpoint}}"}""");

        kit.Start();
        kit.Tap("开始实名认证");
        kit.Enter();

        Assert.Contains("无法完成实名认证，请确认网络情况并稍后重试。", KitApp.Shown);
        // The limit turns a client that never connects into a failure instead of a test that
        // hangs.
        Assert.False(await heard.WaitAsync(TimeSpan.FromSeconds(30)));
    }

    /// <summary>Whether the first client sends anything to a certificate that has the right name but signed itself.</summary>
    private static bool Eavesdrop(TcpListener listener)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        // Valid from yesterday until tomorrow, so that it cannot be turned down for its dates.
        using var certificate = request.CreateSelfSigned(
            DateTimeOffset.UtcNow.AddDays(-1),
            DateTimeOffset.UtcNow.AddDays(1)
        );
        using var client = listener.AcceptTcpClient();
        using var stream = new SslStream(client.GetStream());
        try
        {
            stream.AuthenticateAsServer(certificate);
            // ReadByte gives -1 when the client closes without sending, so a refusal after the
            // handshake also counts as silence.
            return stream.ReadByte() >= 0;
        }
        catch (Exception exception) when (exception is AuthenticationException or IOException)
        {
            return false;
        }
    }
}
