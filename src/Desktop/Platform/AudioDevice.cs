using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LanternFair.Desktop;

/// <summary>The sound card. It pulls the mix on a thread of its own, so a slow frame is never heard.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockSamples = 512 * MixerOutput.Channels;

    // Long enough for the card to fetch and play the stretch in which the mix fades out.
    private const int FadeMilliseconds = 80;

    private readonly SDL_AudioStream* stream;
    private readonly MixerOutput output;
    private GCHandle<MixerOutput> handle;

    private AudioDevice(SDL_AudioStream* stream, MixerOutput output)
    {
        this.stream = stream;
        this.output = output;
        handle = new(output);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<MixerOutput>.ToIntPtr(handle));
        Resume();
    }

    /// <summary>Null, and a line in the log, on a machine with no sound card.</summary>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        Alsa.Silence();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = MixerOutput.Channels,
            freq = MixerOutput.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new AudioDevice(stream, mixer.Attach());
        Log.Info($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public void Pause()
    {
        output.IsHeld = true;
        Thread.Sleep(FadeMilliseconds);
        SDL_PauseAudioStreamDevice(stream);
    }

    public void Resume()
    {
        output.IsHeld = false;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        Pause();
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
        output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var output = GCHandle<MixerOutput>.FromIntPtr(handle).Target;
        float* block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            output.Read(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
