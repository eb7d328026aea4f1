using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace WennasWay.Desktop;

/// <summary>The system's sound output, which pulls from a mixer on a thread of its own.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>What the log says when there is no device, and the game plays on without sound.</summary>
    public const string MissingMessage = "There is no sound device, so the game plays silently";

    private const int SamplesAtOnce = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer = new(new Mixer());

    private AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
    }

    public Mixer Mixer => _mixer.Target;

    /// <summary>The default device, or null where there is none.</summary>
    /// <param name="content">Its sound effects are decoded in the background.</param>
    /// <param name="unheard">Opens one that takes the sound at the usual pace and plays none of it.</param>
    public static AudioDevice? TryOpen(Resources content, bool unheard = false)
    {
        if (unheard)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var device = new AudioDevice();
        if (!SDL_ResumeAudioStreamDevice(device._stream))
        {
            device.Dispose();
            return null;
        }
        var mixer = device.Mixer;
        Task.Run(() => mixer.Preload(content.AllClips()));
        return device;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Mixer.Dispose();
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        for (; bytesNeeded > 0; bytesNeeded -= SamplesAtOnce * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
