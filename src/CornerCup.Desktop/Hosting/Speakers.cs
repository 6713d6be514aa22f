using System.Runtime.InteropServices;
using CornerCup.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace CornerCup.Desktop.Hosting;

/// <summary>
/// Keeps the sound device fed from a thread of its own, so that a slow frame is not heard. Without a device it does
/// nothing.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockSamples = 256;
    private const int BytesAhead = 8 * BlockSamples * 2 * sizeof(float);

    private readonly SDL_AudioStream* stream;
    private readonly Thread? feeder;
    private volatile bool isClosing;

    public Speakers(AudioSystem audio)
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            Log.Info($"Playing in silence: {SDL_GetError()}");
            return;
        }

        var mixdown = audio.Listen();
        feeder = new Thread(() => Feed(mixdown)) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>While set, sounds stand still, as they do when a phone's app goes to the background.</summary>
    public bool IsPaused
    {
        set
        {
            if (field != value && stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    }

    public void Dispose()
    {
        isClosing = true;
        feeder?.Join();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Without a sound card, ALSA fills the terminal with complaints; the log gets one line instead.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    private void Feed(Mixdown mixdown)
    {
        var block = stackalloc Vector2[BlockSamples];
        while (!isClosing)
        {
            while (SDL_GetAudioStreamQueued(stream) is >= 0 and < BytesAhead && !isClosing)
            {
                mixdown.Fill(new Span<Vector2>(block, BlockSamples));
                SDL_PutAudioStreamData(stream, (IntPtr)block, BlockSamples * sizeof(Vector2));
            }

            Thread.Sleep(3);
        }
    }
}
