namespace Windsock.Engine;

/// <summary>Turns the whole mix down at once when a peak would clip, and lets it back up slowly.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 1 / (0.25f * Mixer.SampleRate);

    private float gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += Mixer.Channels)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            gain = Math.Min(gain + RecoveryPerSample, 1);
            if (peak * gain > Ceiling)
            {
                gain = Ceiling / peak;
            }

            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
