namespace Windsock.Engine;

/// <summary>
/// One playing of a clip. It keeps two places: the game's, which follows the frames and decides when the sound has ended,
/// and the mixer's, which follows the sound device. The game therefore behaves the same with a device and without one.
/// </summary>
internal sealed class Voice(SoundSource source, SoundClip clip)
{
    // Gains glide to a new value in about 12 ms: quick enough to feel immediate, slow enough not to click.
    private const float GlidePerSample = 1 / (0.012f * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    private double playedSeconds;
    private double cursor;
    private Vector2 gains;

    public bool HasEnded { get; private set; }

    /// <summary>It has ended and faded out.</summary>
    public bool IsSpent => HasEnded && IsInaudible(gains);

    public void End() => HasEnded = true;

    public void Advance(float realSeconds)
    {
        playedSeconds += realSeconds * source.Pitch;
        HasEnded |= !source.Loops && playedSeconds >= clip.Length;
    }

    /// <summary>Adds the next stretch of the sound to interleaved stereo samples.</summary>
    public void MixInto(Span<float> output, Transform? listener)
    {
        Vector2 wanted = HasEnded || SoundListener.Paused || listener is null ? Vector2.Zero : source.GainsAt(listener);
        double stride = (double)source.Pitch * clip.SampleRate / Mixer.SampleRate;
        if (IsInaudible(wanted) && IsInaudible(gains))
        {
            clip.Prepare();
            cursor += SoundListener.Paused ? 0 : stride * (output.Length / Mixer.Channels);
            return;
        }

        // A one-off sound keeps its attack; a loop has no natural beginning and fades in.
        if (cursor == 0 && !source.Loops)
        {
            gains = wanted;
        }

        Render(output, wanted, stride);
    }

    private static bool IsInaudible(Vector2 pair) => Math.Max(pair.X, pair.Y) < Inaudible;

    private void Render(Span<float> output, Vector2 wanted, double stride)
    {
        ReadOnlySpan<float> samples = clip.Samples;
        bool loops = source.Loops;
        float afterLast = loops ? samples[0] : 0;
        for (int i = 0; i + 1 < output.Length; i += Mixer.Channels)
        {
            if (cursor >= samples.Length)
            {
                if (!loops)
                {
                    gains = Vector2.Zero;
                    return;
                }

                cursor %= samples.Length;
            }

            int index = (int)cursor;
            float next = index + 1 < samples.Length ? samples[index + 1] : afterLast;
            float sample = float.Lerp(samples[index], next, (float)(cursor - index));
            gains += (wanted - gains) * GlidePerSample;
            output[i] += sample * gains.X;
            output[i + 1] += sample * gains.Y;
            cursor += stride;
        }
    }
}
