using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zestory.Desktop;

/// <summary>The sound device, which pulls from the <see cref="AudioMixer"/> on a thread of its own.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* _stream;

    private SoundOutput(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null without a device: the game then runs silent.</summary>
    public static SoundOutput? TryOpen()
    {
        SilenceLinuxDriver();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        bool isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_AudioStream* stream =
            isStarted ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0) : null;
        if (stream == null)
        {
            // Ending sound that never started would end the window's events with it.
            if (isStarted)
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            Log.Info("There is no sound device, so the game runs silent.");
            return null;
        }
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundOutput(stream);
    }

    public void SetPaused(bool isPaused) =>
        _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // It would otherwise fill the terminal with complaints on a machine without a sound card.
    private static void SilenceLinuxDriver()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            AudioMixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
