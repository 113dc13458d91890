/*
 * Plays sounds through the real mixer and measures the samples it puts out. Listen ties the two
 * clocks together: for each sixtieth of a second it runs one frame and reads one block from the
 * attached output. The tests then judge loudness by the highest sample, pitch by the number of
 * waves, and clicks by the steepest step between neighbouring samples.
 */
namespace LanternFair.Tests;

/// <summary>The fixtures are sine tones at 0.6: "short" is 0.5 s of 440 Hz (mono, 22 kHz), "long" 7 s of 220 Hz.</summary>
public sealed class SoundTests : IDisposable
{
    private const float Tone = 0.6f;

    private readonly TestApp app = new(host =>
        host with
        {
            AssetFolder = Path.Combine(AppContext.BaseDirectory, "Engine/Audio/Fixtures"),
        }
    );
    private readonly MixerOutput output = Mixer.Current.Attach();

    public void Dispose()
    {
        output.Dispose();
        app.Dispose();
    }

    [Fact]
    public void AnEffectSoundsOncePerFrameAtItsOwnPitchAndAgainFromTheCache()
    {
        var started = new List<string>();
        Sounds.Started += started.Add;
        for (var round = 0; round < 2; round++)
        {
            // Two plays in one frame must sound as one: added together they would peak at 1.2
            // instead of 0.6.
            Sounds.Play("short");
            Sounds.Play("short");
            var heard = Listen(0.6f);
            Assert.Equal(Tone, heard.Max(), 0.08f);
            // 440 Hz for 0.5 s gives 220 waves. The rest of the 0.6 s is silent.
            Assert.InRange(Waves(heard), 218, 222);
            Assert.Equal(0, Listen(0.1f).Max());
        }
        Assert.Equal(["short", "short"], started);
    }

    [Fact]
    public void MusicLoopsWithoutAGapAndTheSameTrackGoesOn()
    {
        var starts = 0;
        Sounds.Started += _ => starts++;
        Sounds.PlayMusic("long");
        Listen(6.5f);
        // Comes 6.5 s into the 7 s track, so the next second crosses the loop's seam. A gap or a
        // restart would show in the count of 220 waves or in the number of starts.
        Sounds.PlayMusic("long");
        Assert.InRange(Waves(Listen(1)), 219, 221);
        Assert.Equal(1, starts);

        Sounds.PlayMusic("short");
        // Leaves the change of track out of the measurement that follows.
        Listen(0.1f);
        Assert.InRange(Waves(Listen(1)), 438, 442);
    }

    [Fact]
    public void FadesRunWhileGameTimeStandsStill()
    {
        Time.Scale = 0;
        Sounds.PlayMusic("long");
        Sounds.StopMusic(1);
        Listen(0.5f);
        // Half of the one-second fade has passed, so the peak should be near 0.3.
        Assert.Equal(Tone / 2, Listen(0.05f).Max(), 0.06f);
        Listen(0.5f);
        Assert.Equal(0, Listen(0.1f).Max());
    }

    [Fact]
    public void UnpausingAllLeavesPausedMusicPaused()
    {
        Sounds.PlayMusic("long");
        Sounds.PauseMusic();
        Sounds.PauseAll();
        // Lifts the general pause, but not the one set on the music before it, which needs its own
        // call.
        Sounds.UnpauseAll();
        Assert.Equal(0, Listen(0.1f).Max());
        Sounds.UnpauseMusic();
        Assert.Equal(Tone, Listen(0.1f).Max(), 0.08f);
    }

    [Fact]
    public void AChannelIsHeldAtPitchZeroAndEndsWithItsClip()
    {
        var source = new SceneObject("Speaker").Add(new SoundChannel { Clip = Mixer.Current.Find("short"), Pitch = 0 });
        source.Play();
        // At pitch 0 the clip does not advance: a whole second passes and all 0.5 s of it are
        // still to come.
        Assert.Equal(0, Listen(1).Max());
        source.Pitch = 1;
        // 440 Hz for 0.4 s gives 176 waves. The next 0.15 s goes past the clip's end at 0.5 s.
        Assert.InRange(Waves(Listen(0.4f)), 174, 178);
        Assert.True(source.IsPlaying);
        Listen(0.15f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void HoldingTheMixFallsSilentAndComesBackWithoutAClick()
    {
        Sounds.PlayMusic("long");
        var heard = Listen(0.1f);
        // The tone's own steepest step is the measure: holding and releasing may exceed it by half
        // at most, where a sudden cut would leap further.
        var steepest = Steepest(heard);
        for (var round = 0; round < 3; round++)
        {
            output.IsHeld = true;
            heard.AddRange(Listen(0.05f));
            Assert.Equal(0, heard[^1]);
            output.IsHeld = false;
            heard.AddRange(Listen(0.05f));
        }
        Assert.Equal(Tone, Listen(0.1f).Max(), 0.08f);
        Assert.InRange(Steepest(heard), 0, steepest * 1.5f);

        static float Steepest(List<float> samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
    }

    [Fact]
    public void ManyVoicesNeverClip()
    {
        // Five voices at 0.6 would add up to 3, so the mix has to be brought within 1 while
        // staying loud.
        for (var i = 0; i < 5; i++)
            new SceneObject("Speaker").Add(new SoundChannel { Clip = Mixer.Current.Find("short") }).Play();
        Assert.InRange(Listen(0.2f).Max(Math.Abs), 0.9f, 1);
    }

    [Fact]
    public void AMissingSoundIsOneWarning()
    {
        Sounds.Play("absent");
        Sounds.PlayMusic("absent");
        // Two calls for the same absent sound, one as an effect and one as music, log a single
        // message between them.
        Assert.Contains("absent", Assert.Single(app.Logged));
    }

    /// <summary>Counts full swings, so that the codec's noise round zero is not taken for one.</summary>
    private static int Waves(List<float> samples)
    {
        // Drops samples within 0.15 of zero and keeps the sign of the rest. One fall from plus to
        // minus then stands for one wave.
        var high = samples.Where(sample => Math.Abs(sample) > Tone / 4).Select(sample => sample > 0).ToList();
        return high.Zip(high.Skip(1)).Count(pair => pair is (true, false));
    }

    /// <summary>Plays frames, and gives the left channel of what a device would have heard.</summary>
    private List<float> Listen(float seconds)
    {
        var heard = new List<float>();
        // One sixtieth of a second for all channels together.
        var block = new float[MixerOutput.SampleRate / 60 * MixerOutput.Channels];
        // Rounded because a product such as 0.05 * 60 need not come out as a whole number in
        // floating point.
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
        {
            app.Frames();
            output.Read(block);
            // The channels are interleaved, so the even places belong to the left one.
            heard.AddRange(block.Where((_, index) => index % 2 == 0));
        }
        return heard;
    }
}
