/*
 * Opens the default playback device as an SDL stream and, on each TopUp, mixes just enough samples
 * to bring its queue up to a target length. The target grows with the last frame, so slow frames
 * leave more sound queued. If no stream opens, it stays null and TopUp does nothing.
 */
using SDL;
using static SDL.SDL3;

namespace Windsock.Desktop;

/// <summary>Keeps the sound device fed from the mixer. With no device the game is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const float ShortestLead = 0.06f;
    private const float LongestLead = 0.25f;

    /// <summary>Enough sound is queued to outlast this many frames like the last.</summary>
    private const float FramesAhead = 2.5f;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Holds the longest lead, so even a top-up of an empty queue fits.
    /// </summary>
    private readonly float[] samples = new float[(int)(LongestLead * Mixer.SampleRate) * Mixer.Channels];

    public AudioOutput()
    {
        QuietAlsa.Apply();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            Log.Warning($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        }
    }

    public void TopUp(float frameSeconds)
    {
        if (stream is null)
        {
            return;
        }

        // At 60 frames a second, 2.5 frames last 0.042 s, so the shortest lead applies; at 20 they
        // last 0.125 s.
        int wanted = (int)(Math.Clamp(frameSeconds * FramesAhead, ShortestLead, LongestLead) * Mixer.SampleRate);
        // SDL counts the queue in bytes and returns -1 on failure, which is taken as empty.
        int queued = Math.Max(0, SDL_GetAudioStreamQueued(stream)) / (sizeof(float) * Mixer.Channels);
        if (wanted > queued)
        {
            int count = (wanted - queued) * Mixer.Channels;
            Mixer.Mix(samples.AsSpan(0, count));
            fixed (float* data = samples)
            {
                SDL_PutAudioStreamData(stream, (nint)data, count * sizeof(float));
            }
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
