/*
 * Opens a playback stream that asks for sound when it runs low. SDL calls OnHungry on a thread of
 * its own, the handle passed along leads back to this object, and Feed has the mixer render until
 * the request is met.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>Plays the mixer on the default sound device. Without one the game runs silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>
    /// Counted in floats over all channels: with two channels a chunk would be 1024 floats, or 4096
    /// bytes.
    /// </summary>
    private const int ChunkSamples = 512 * AudioMixer.Channels;

    private readonly AudioMixer mixer;
    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps this object alive while native code holds its address-like number. Not readonly,
    /// because Free changes the struct itself.
    /// </summary>
    private GCHandle self;
    /// <summary>
    /// Set at the first exception while mixing; from then on requests are left unanswered.
    /// </summary>
    private bool hasFailed;

    public AudioOutput(AudioMixer mixer)
    {
        this.mixer = mixer;
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, (nint)self);

        if (stream == null)
        {
            Log.Warning($"There is no audio device, so the game runs silent: {SDL_GetError()}");
            return;
        }

        // The stream opens paused, so no request can come before the field is set and the mixer
        // connected.
        mixer.Connect();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can look up a handle that has been freed.
        SDL_DestroyAudioStream(stream);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint output, SDL_AudioStream* stream, int bytesWanted, int totalBytes) =>
        ((AudioOutput)GCHandle.FromIntPtr(output).Target!).Feed(bytesWanted);

    private void Feed(int bytesWanted)
    {
        var chunk = stackalloc float[ChunkSamples];
        try
        {
            // Whole chunks only: a request for 5000 bytes with chunks of 4096 gets 8192, and the
            // surplus waits in the stream.
            for (; bytesWanted > 0 && !hasFailed; bytesWanted -= ChunkSamples * sizeof(float))
            {
                mixer.Render(new Span<float>(chunk, ChunkSamples));
                SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            // An exception that reached SDL's thread would end the process.
            hasFailed = true;
            Log.Exception(exception, "Mixing the sound");
        }
    }
}
