namespace Windsock.Engine;

/// <summary>
/// A mono sound of known length. <paramref name="produce"/> fills its samples (-1 to 1) the first time they are heard,
/// so a run without sound never pays for them.
/// </summary>
public sealed class SoundClip(string name, float length, Action<float[]> produce, int sampleRate = Mixer.SampleRate)
{
    private float[]? samples;

    public string Name => name;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => length;

    public int SampleRate => sampleRate;

    public int SampleCount => Math.Max(1, (int)MathF.Round(length * sampleRate));

    public ReadOnlySpan<float> Samples
    {
        get
        {
            if (samples is null)
            {
                samples = new float[SampleCount];
                produce(samples);
            }

            return samples;
        }
    }
}
