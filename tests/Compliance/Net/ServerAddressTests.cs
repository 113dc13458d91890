/*
 * Checks that a server address which is neither HTTPS nor on this machine is not used, and that
 * the player sees the toast of a network failure.
 */
using static LanternFair.Tests.KitApp;

namespace LanternFair.Tests;

public sealed class ServerAddressTests
{
    [Theory]
    [InlineData("http://compliance.example.test")]
    [InlineData("ftp://127.0.0.1")]
    [InlineData("compliance.example.test")]
    [InlineData("")]
    public void AnAddressThatIsNeitherHttpsNorThisMachineIsRefusedOnceAndActsAsADownServer(string server)
    {
        using var kit = new KitApp();
        File.WriteAllText(kit.App.Data["Compliance.json"], $$"""{"Server":"{{server}}"}""");
        kit.Start();
        kit.Tap("开始实名认证");

        // Submits twice, so that the single warning below shows it is not repeated for each
        // request.
        kit.Enter();
        kit.Tap("提交");

        Assert.Contains("无法完成实名认证，请确认网络情况并稍后重试。", Shown);
        Assert.Single(kit.App.Logged, line => line.Contains("only HTTPS"));
        Assert.DoesNotContain(kit.App.Logged, line => line.Contains(Number) || line.Contains(Name));
    }
}
