/*
 * Checks the calls to the Android side, both with a scripted class that records them and on a
 * device that has none. Each test builds its own app, since the device differs from one to the
 * next.
 */
using LanternFair.Framework;

namespace LanternFair.Tests;

public sealed class CoreBridgeTests
{
    [Theory]
    [InlineData("""{"EnableFcm": true}""", true)]
    [InlineData("""{"EnableFcm": tr""", false)]
    [InlineData("""{"EnableFcm": [], "IsCn": false}""", false)]
    [InlineData("null", false)]
    [InlineData("", false)]
    public void WhatTheGameConfigurationDoesNotSayKeepsItsDefault(string file, bool enableFcm)
    {
        using var app = TestApp.OnDesktop();
        File.WriteAllText(app.Data["GameConf.json"], file);

        var conf = ZVCoreUtils.GetGameConf();

        // The defaults are EnableFcm off and IsCn on. In the row with the wrongly typed EnableFcm,
        // IsCn stays true although the file says false, so one bad value discards the whole file.
        Assert.Equal((enableFcm, true), (conf.EnableFcm, conf.IsCn));
    }

    [Fact]
    public void WithoutTheAndroidSideReadsFallBackAndCommandsFail()
    {
        // This device has no classes registered. Reads return a fallback and the alert passes
        // silently, but showing achievements throws.
        using var app = new TestApp(host => host with { Device = new() });

        Assert.Equal(("", "unknown"), (ZVCoreUtils.ReadTextFileFromAssets("GameConf.json"), ZVCoreUtils.GetAppName()));
        ZVCoreUtils.ShowAlertDialog("Nobody", "sees this");
        Assert.Throws<TypeLoadException>(ZVCoreUtils.ShowAchievement);
    }

    [Theory]
    [InlineData("", "Hello u")]
    [InlineData("T", "【T】\nHello u")]
    public void APictureIsSavedAsJpegAndThenShared(string title, string text)
    {
        var utilities = new ScriptedClass();
        using var app = TestApp.OnDesktop(device => device.WithClass(ZVCoreUtils.JAVA_CLASS, () => utilities));
        var path = Path.Combine(app.Data.Path, "datas", "screencapture.jpg");

        ZorvanesNativeShare.Instance.ShareScreenShot(title, "Hello", "u");
        // The share dialog opens only after the picture has been taken and written, so the app
        // needs some time to step.
        app.Seconds(0.5f);

        Assert.Equal([$"openShareDialog({text}, {path})"], utilities.Calls);
        // A JPEG file begins with these two bytes. An empty title leaves out the bracketed first
        // line of the message.
        Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(path)[..2]);
    }
}
