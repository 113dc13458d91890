namespace LanternFair.Tests;

public sealed class DeviceTests
{
    /// <summary>
    /// Accepted addresses arrive in escaped form, so a space becomes %20. A packaged page turns
    /// into a path under assets. For plain paths, file addresses, options and a packaged path that
    /// climbs out of its folder the handler is not called.
    /// </summary>
    [Theory]
    [InlineData("https://example.invalid/a b?x=$(id)", "https://example.invalid/a%20b?x=$(id)")]
    [InlineData("market://details?id=a.b", "market://details/?id=a.b")]
    [InlineData("mailto:a@example.invalid?subject=報", "mailto:a@example.invalid?subject=%E5%A0%B1")]
    [InlineData(Links.PackagedPrivacyPage, "/assets/privacy.html")]
    [InlineData("", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("packaged:../run.sh", null)]
    public void OnlyHarmlessAddressesAreOpened(string address, string? expected)
    {
        Uri? opened = null;
        using var app = new TestApp(host => host with { Device = new() { Open = uri => opened = uri } });

        ThisDevice.Open(address);

        // Compares endings, because the path in front of a packaged page depends on where the
        // program runs.
        if (expected is null)
            Assert.Null(opened);
        else
            Assert.EndsWith(expected, opened?.AbsoluteUri);
    }

    [Fact]
    public void AClassIsCalledByNameAndItsMessageArrivesInTheNextFrame()
    {
        using var app = new TestApp(host => host with { Device = host.Device.WithClass("a.Echo", () => new Echo()) });
        var ear = new SceneObject("Ear").Add<Ear>();

        // The result, the length of "hello", is there at once, while the message to Ear waits for
        // the next frame.
        Assert.Equal(5, ThisDevice.Class("a.Echo").Call<int>("shout", "hello"));
        Assert.Null(ear.Heard);
        app.Frames();

        Assert.Equal("hello", ear.Heard);
        // The argument has to fit as well as the name: shout takes a string, so a number finds no
        // method.
        Assert.Throws<MissingMethodException>(() => ThisDevice.Class("a.Echo").Call("shout", 1));
        Assert.Throws<TypeLoadException>(() => ThisDevice.Class("a.Other"));
    }

    private sealed class Echo : NativeClass
    {
        /// <summary>
        /// Found by its name as spelt in the call, hence the lower case.
        /// </summary>
        public int shout(string text)
        {
            ThisDevice.Tell("Ear", "Hear", text);
            return text.Length;
        }
    }

    private sealed class Ear : Component
    {
        public string? Heard { get; private set; }

        // Reached by name only, through ThisDevice.Tell.
#pragma warning disable IDE0051
        private void Hear(string text) => Heard = text;
#pragma warning restore IDE0051
    }
}
