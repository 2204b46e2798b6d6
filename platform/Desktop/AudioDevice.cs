/*
 * Plays mono float samples that a caller's delegate writes. Open creates the stream and starts it,
 * after which SDL calls Supply on its audio thread whenever the stream wants more, and Supply
 * passes the delegate's samples on in blocks. The delegate reaches Supply as a GCHandle, which
 * must therefore outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tenfold.Platform.Desktop;

/// <summary>The system's default sound output, which pulls mono samples on a thread of its own.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Action<Span<float>>> source;

    private AudioDevice(Action<Span<float>> fill)
    {
        source = new(fill);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        // Where either step fails, stream stays null, which Open takes as having no device.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<Action<Span<float>>>.ToIntPtr(source));
    }

    /// <summary>Starts playing what <paramref name="fill"/> writes. Where there is no device, logs so and gives null.</summary>
    public static AudioDevice? Open(Action<Span<float>> fill, ILog log)
    {
        HushAlsa();
        var device = new AudioDevice(fill);
        if (device.stream is not null)
        {
            // SDL opens the device paused, so nothing is pulled until this.
            device.SetPaused(false);
            return device;
        }
        // The error is read before Dispose, whose own calls to SDL could replace it.
        log.Write(LogLevel.Info, $"no audio device, so the game runs silent ({SDL_GetError()})");
        device.Dispose();
        return null;
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // Goes first, so that Supply can no longer run once the handle is freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        source.Dispose();
    }

    /// <summary>Without a sound card, Linux's sound library would print a screenful of complaints of its own.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    /// <summary>
    /// An exception that left the delegate here would end the process, since native code called
    /// this.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint source, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        float* block = stackalloc float[BlockSamples];
        // For 10,000 bytes, 2,500 samples, the rounds take 1024, 1024 and 452.
        for (int wanted = wantedBytes / sizeof(float); wanted > 0; wanted -= BlockSamples)
        {
            int count = Math.Min(wanted, BlockSamples);
            // The block keeps the last round's samples, so the delegate must write its whole span.
            GCHandle<Action<Span<float>>>.FromIntPtr(source).Target(new(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
