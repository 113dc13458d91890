/*
 * Checks the cipher helper and the install check that stores its identifier with it. The key and
 * vector come from the settings file, and a restart of the app separates what is stored from what
 * is only held in memory.
 */
using LanternFair.Services;

namespace LanternFair.Tests;

public sealed class CipherTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ItIsRijndaelWithA256BitBlockUnderTheKeyOfTheSettings()
    {
        var zeros = string.Concat(Enumerable.Repeat("\\u0000", 32));
        File.WriteAllText(app.Data["App.json"], $$"""{"CipherKey": "{{zeros}}", "CipherVector": "{{zeros}}"}""");

        // The cipher's published answer for a zero key and a zero block.
        Assert.Equal(
            "C6227E7740B7E53B5CB77865278EAB0726F62366D9AABAD908936123A1FC8AF3",
            Convert.ToHexString(Convert.FromBase64String(Crypt.Encrypt("\0")))
        );
    }

    /// <summary>
    /// Text that already fills a block gets no extra one: 32 characters stay 32 bytes, 33 grow to
    /// 64, and empty text gives none. Decrypting has to remove the padding again.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(32, 32)]
    [InlineData(33, 64)]
    public void TextIsPaddedToWholeBlocksAndComesBack(int length, int bytes)
    {
        var text = new string('a', length);

        Assert.Equal(bytes, Convert.FromBase64String(Crypt.Encrypt(text)).Length);
        Assert.Equal(text, Crypt.Decrypt(Crypt.Encrypt(text)));
    }

    [Theory]
    [InlineData(nameof(InstallCheck.CookieCreate))]
    [InlineData(nameof(InstallCheck.IEexecution))]
    [InlineData(nameof(InstallCheck.IsTimeout))]
    public void TheFirstUseOfAnyStaticMemberMakesTheCheckObject(string member)
    {
        // The object must be absent at first, or the final check would not prove that the member
        // created it.
        Assert.Null(World.Find(nameof(InstallCheck)));

        _ = member switch
        {
            nameof(InstallCheck.CookieCreate) => InstallCheck.CookieCreate(),
            nameof(InstallCheck.IEexecution) => InstallCheck.IEexecution(),
            _ => (object)InstallCheck.IsTimeout,
        };

        Assert.NotNull(World.Find(nameof(InstallCheck))?.Find<InstallCheck>());
    }

    [Fact]
    public void TheIdentifierAndEncipheredPreferencesOutliveTheRun()
    {
        var stored = InstallCheck.CookieCreate();
        Crypt.SetInt("coins", -12);

        app.Restart();
        // This draw moves the random sequence on, so an equal identifier must have been read from
        // storage and not drawn again.
        _ = Chance.Below(2);

        Assert.Equal(stored, InstallCheck.CookieCreate());
        Assert.Matches("^sm[0-9a-f]{20}$", Crypt.Decrypt(stored));
        // The plain name is not a key in the preferences, so enciphered values can be read only
        // through Crypt.
        Assert.Equal((-12, 3, false), (Crypt.GetInt("coins"), Crypt.GetInt("gems", 3), Preferences.Has("coins")));
    }
}
