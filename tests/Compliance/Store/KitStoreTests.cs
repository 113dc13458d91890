/*
 * Checks the store of preferences and the user record kept in it: the file's form, reading by
 * type, recovery from damage and the defaults of a record. The store works through static calls,
 * so each test first creates a TestApp, whose data folder holds the files. A restart makes the
 * store read its file anew.
 */
using LanternFair.Compliance;
using static LanternFair.Tests.KitApp;

namespace LanternFair.Tests;

public sealed class KitStoreTests
{
    [Fact]
    public void TheFileIsTheModelUnderTheCodewordAndOnlyItsOwnerCanReadIt()
    {
        using var app = new TestApp();
        SharedPreferences.SetInt("k", 1);
        var codeword = Settings.Get("Compliance.json", "StoreCodeword");
        // Undoes the scrambling by the same XOR, one character at a time, with the codeword
        // starting over every 32 characters: character 32 is paired with codeword[0] again.
        var plain = File.ReadAllText(app.Data["ptk.dat"]).Select((unit, i) => (char)(unit ^ codeword[i % 32]));
        Assert.Equal(
            """{"StringData":[],"IntData":[{"Key":"k","Value":1}],"FloatData":[],"BoolData":[]}""",
            string.Concat(plain)
        );
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(app.Data["ptk.dat"]));
    }

    [Fact]
    public void WhatIsSetIsReadBackByTypeEvenFromATemporaryFileLeftAlone()
    {
        using var app = new TestApp();
        SharedPreferences.SetString("k", "old");
        // Replaces "old", since keys ignore case; the integer set next under the same key is held
        // apart from it.
        SharedPreferences.SetString("K", "新🎡");
        SharedPreferences.SetInt("k", -1);
        SharedPreferences.SetFloat("f", 0.1f);
        SharedPreferences.SetBool("b", true);
        // Leaves only the temporary name in the folder, so the values must be read from there.
        app.Restart(() => File.Move(app.Data["ptk.dat"], app.Data["ptk.dat~"]));

        Assert.Equal(["k", "b", "f", "k"], SharedPreferences.Keys());
        Assert.Equal(
            ("新🎡", -1, 0.1f, true),
            (
                SharedPreferences.GetString("k"),
                SharedPreferences.GetInt("K"),
                SharedPreferences.GetFloat("f"),
                SharedPreferences.GetBool("b")
            )
        );
        SharedPreferences.SetString("k", null);
        Assert.Null(SharedPreferences.GetString("k"));
        SharedPreferences.DeleteString("k");
        // Deleting the string leaves the integer of the same key, which is why HasKey still finds
        // it.
        Assert.Equal((false, true), (SharedPreferences.HasKeyForString("k"), SharedPreferences.HasKey("k")));
    }

    /// <summary>
    /// Besides text that is cut short, the rows hold valid JSON of the wrong shape: a null list, a
    /// null entry and an entry without its key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"StringData":[{"Key":"k","Val""")]
    [InlineData("""{"StringData":null}""")]
    [InlineData("""{"IntData":[null]}""")]
    [InlineData("""{"IntData":[{"Value":1}]}""")]
    public void AnUnreadableFileIsSetAside(string content)
    {
        using var app = new TestApp();
        SharedPreferences.OverwriteLocalSaveFile(content);
        // Must be read before Keys, which loads the store and moves the damaged file away.
        var damaged = SharedPreferences.GetSaveFileAsJson();
        Assert.Empty(SharedPreferences.Keys());
        Assert.Equal(damaged, File.ReadAllText(app.Data["ptk.dat.damaged"]));
    }

    /// <summary>
    /// Members that are missing become 0, but without a token there is no user, and broken JSON
    /// gives null instead of throwing.
    /// </summary>
    [Fact]
    public void AUserRecordNeedsOnlyItsToken()
    {
        using var app = new TestApp();
        Assert.Equal(
            $$"""{"token":"{{Token}}","accountType":0,"onlineTime":0,"payMonthNum":0,"saveTimeStamp":0,"lastLoginDay":0,"age":0}""",
            UserData.getUserFromJson($$"""{"token":"{{Token}}"}""")!.toJsonString().ToJsonString()
        );
        Assert.Null(UserData.getUserFromJson("""{"age":30}"""));
        Assert.Null(UserData.getUserFromJson("{"));
    }
}
