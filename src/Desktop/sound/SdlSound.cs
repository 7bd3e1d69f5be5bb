/*
 * Plays a Mixer's stereo float output through an SDL audio stream. Open starts the audio
 * subsystem, creates the stream and unpauses it; from then on SDL calls Feed whenever the stream
 * wants data, and Feed reaches the mixer through the handle passed as user data. Mix therefore
 * runs while other threads may be using the same Mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>Feeds a <see cref="Engine.Mixer"/>'s output to the default sound device, on its own thread.</summary>
internal sealed unsafe class SdlSound : IDisposable
{
    const int ChunkFloats = 2048;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> handle;

    SdlSound()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        // Native code cannot hold a managed reference, so this handle keeps the mixer alive and
        // gives Feed a pointer-sized way back to it.
        handle = new(Mixer);
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>While paused the device asks for nothing, so nothing is synthesised.</summary>
    public bool Paused
    {
        get => SDL_AudioStreamDevicePaused(stream);
        set => _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when the machine has no sound device.</summary>
    public static SdlSound? Open()
    {
        AlsaChatter.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var sound = new SdlSound();
        if (sound.stream is null)
        {
            // Frees the handle and balances the subsystem's start, although there is no stream to
            // destroy.
            sound.Dispose();
            return null;
        }

        // SDL opens the device paused, so nothing is heard until this.
        sound.Paused = false;
        return sound;
    }

    public void Dispose()
    {
        // The stream goes first, because a late Feed would otherwise read a freed handle.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        handle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkFloats];
        // A request for 20000 bytes is 5000 floats, mixed as 2048, 2048 and 904. The even chunk
        // size keeps left and right samples paired.
        for (var left = wantedBytes / sizeof(float); left > 0; left -= ChunkFloats)
        {
            var count = Math.Min(left, ChunkFloats);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
