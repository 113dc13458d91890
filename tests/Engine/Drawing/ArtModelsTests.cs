/*
 * Checks that each drawing in the current library has kept commands that match it, and that a card
 * renders alike whatever state its command file is in. The second check fills two temporary art
 * folders, one with the SVG alone as the baseline and one with a command file too, and compares
 * the renders.
 */
namespace LanternFair.Tests;

/// <summary>The game reads the commands kept for each drawing, and parses a drawing whose commands it cannot trust.</summary>
public sealed class ArtModelsTests : IDisposable
{
    private static readonly string Fixtures = Path.Combine(AppContext.BaseDirectory, "Engine/Drawing/Fixtures/art");

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void EveryDrawingOfTheGameHasCommandsKeptForItAsItIsNow()
    {
        var library = ArtLibrary.Current;
        var notKept = library.Names.Where(name => !ArtModels.IsKept(library[name]));
        Assert.Empty(notKept);
    }

    [Theory]
    [InlineData("none")]
    [InlineData("kept")]
    [InlineData("cut short")]
    [InlineData("of another drawing")]
    public void ADrawingLooksTheSameHoweverItsCommandsAreFound(string kept)
    {
        using var plain = new TempFolder();
        using var tried = new TempFolder();
        var plainArt = Directory.CreateDirectory(plain["art"]).FullName;
        var models = Directory.CreateDirectory(Path.Combine(tried["art"], ArtModels.Folder)).FullName;
        File.Copy(Path.Combine(Fixtures, "Card.svg"), Path.Combine(plainArt, "Card.svg"));
        File.Copy(Path.Combine(Fixtures, "Card.svg"), Path.Combine(tried["art"], "Card.svg"));
        File.Copy(Path.Combine(Fixtures, "Flag.svg"), Path.Combine(tried["art"], "Flag.svg"));
        // Flag's commands are whole and well formed, so under Card's name only their belonging to
        // another drawing can give them away.
        var made = ArtModels.Make(ArtLibrary.In(tried.Path)[kept == "of another drawing" ? "Flag" : "Card"]);
        if (kept != "none")
            File.WriteAllBytes(
                Path.Combine(models, "Card" + ArtModels.Extension),
                kept == "cut short" ? made[..^9] : made
            );

        var card = ArtLibrary.In(tried.Path)["Card"];
        // Only "kept" may count as kept; the other three cases must be refused here, or the render
        // below would not show that parsing stands in.
        Assert.Equal(kept == "kept", ArtModels.IsKept(card));
        Assert.Equal(Icon.Render(ArtLibrary.In(plain.Path)["Card"]), Icon.Render(card));
    }
}
