/*
 * Plays the whole game under three cultures and demands the same screens from each. PlayUnder sets
 * the default culture of the process, proves that it took hold, then plays the script line by line
 * and keeps a hash of the screen after each scene. The first run gives the reference for the other
 * two.
 */
using System.Globalization;
using System.Security.Cryptography;
using LanternFair.Playtest;

namespace LanternFair.Tests;

/// <summary>Runs alone: the picture threads take their culture from the process, so that is where it has to be set.</summary>
[Collection(nameof(CultureTests))]
[CollectionDefinition(nameof(CultureTests), DisableParallelization = true)]
public sealed class CultureTests : IDisposable
{
    /// <summary>
    /// Read before the test changes it, and put back by Dispose; null means that no default was
    /// set.
    /// </summary>
    private readonly CultureInfo? usual = CultureInfo.DefaultThreadCurrentCulture;

    public void Dispose() => CultureInfo.DefaultThreadCurrentCulture = usual;

    [Fact]
    public void TheWholeGamePlaysAndLooksTheSameInTurkeyAndGermany()
    {
        var expected = PlayUnder("", writes: "I 1.5");

        // Turkish turns a small i into a dotted capital, and both cultures write a decimal comma,
        // so the sample differs in each run.
        Assert.Equal(expected, PlayUnder("tr-TR", writes: "İ 1,5"));
        Assert.Equal(expected, PlayUnder("de-DE", writes: "I 1,5"));
    }

    /// <summary>Plays the whole game, and gives a fingerprint of the screen at the end of each scene.</summary>
    private static List<string> PlayUnder(string culture, string writes)
    {
        CultureInfo.DefaultThreadCurrentCulture = new CultureInfo(culture);
        // If the culture did not take hold, the runs would be equal for no good reason.
        Assert.Equal(writes, Sample());
        Assert.Equal(writes, SampleOnAWorker());

        using var app = new HeadlessApp();
        var playthrough = new Playthrough(app, TextWriter.Null, "");
        var screens = new List<string>();
        foreach (var line in File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Playthroughs", "WholeGame.play")))
        {
            playthrough.Play(culture, line);
            if (line is not ("solve" or "win targets"))
                continue;
            using var shot = Screenshot.Take(0.5f);
            screens.Add(Convert.ToHexString(SHA256.HashData(shot.ToPng())));
        }
        Assert.Empty(app.Complaints);
        // Two empty lists would be equal too, so a script without these lines must fail here.
        Assert.NotEmpty(screens);
        return screens;
    }

#pragma warning disable CA1304, CA1311 // The sample is meant to change with the culture.
    private static string Sample() => $"{"i".ToUpper()} {1.5}";
#pragma warning restore CA1304, CA1311

    private static string? SampleOnAWorker()
    {
        string? sample = null;
        var worker = new Thread(() => sample = Sample());
        // Unlike Start, this does not hand on the caller's execution context, so the worker can
        // get its culture only from the process default.
        worker.UnsafeStart();
        worker.Join();
        return sample;
    }
}
