/*
 * Opens SDL's default playback device and keeps it supplied with mono float samples. The
 * constructor gives SDL a handle to the mixer; when the stream wants data, SDL calls Fill, which
 * gets the mixer back from that handle and queues what it mixes. Without a stream, Play drops its
 * voice and SetPaused does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Boltwright.Engine;
using SDL;
using static SDL.SDL3;

namespace Boltwright.Desktop;

/// <summary>The desktop's audio device, fed by a <see cref="Mixer"/>. Where there is none, the game is simply silent.</summary>
internal sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    /// <summary>About 12 ms: short enough for a shot to be heard with its click.</summary>
    private const int BufferSamples = 512;

    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    public Speakers()
    {
        mixerHandle = new(mixer);
        // Comes before SDL starts its audio, since that is when the library would begin to
        // complain.
        HushAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferSamples}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        var userData = GCHandle<Mixer>.ToIntPtr(mixerHandle);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, userData);
        // SDL opens the device paused, so no sound would come without this.
        SetPaused(false);
    }

    public bool HasDevice => stream is not null;

    public float Volume
    {
        get => mixer.Volume;
        set => mixer.Volume = value;
    }

    public void Play(Voice voice)
    {
        if (HasDevice)
            mixer.Play(voice);
    }

    public void SetPaused(bool isPaused)
    {
        if (HasDevice)
            _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed SDL no longer calls Fill, which needs the
        // handle freed below.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    /// <summary>On a machine without a sound card, the Linux sound library would fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        // Under cdecl the caller clears the arguments away, so a handler that declares none can
        // still be called with some.
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var buffer = stackalloc float[BufferSamples];
        // Requests larger than the buffer are mixed in pieces: 1200 samples go out as 512, 512 and
        // 176. A request for zero bytes mixes nothing.
        for (var needed = neededBytes / sizeof(float); needed > 0; needed -= BufferSamples)
        {
            var count = Math.Min(needed, BufferSamples);
            GCHandle<Mixer>.FromIntPtr(mixerHandle).Target.Mix(new(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }
}
