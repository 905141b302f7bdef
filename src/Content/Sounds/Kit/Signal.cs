namespace Windsock.Content.Sounds;

/// <summary>A value for every sample of a clip: a sound, or a loudness, frequency or phase that shapes one.</summary>
internal sealed class Signal(float[] samples, bool loops)
{
    public float[] Samples => samples;

    /// <summary>Its end runs on into its beginning, and whatever is made from it must do the same.</summary>
    public bool Loops => loops;

    public static Signal operator +(Signal a, Signal b) => a.Join(b, static (x, y) => x + y);

    public static Signal operator *(Signal a, Signal b) => a.Join(b, static (x, y) => x * y);

    public static Signal operator +(float offset, Signal signal) => signal.Map(x => offset + x);

    public static Signal operator *(float factor, Signal signal) => signal.Map(x => factor * x);

    public Signal Map(Func<float, float> shape) => Build(i => shape(samples[i]));

    /// <summary>Another signal of the same length. The samples are asked for once each, in order.</summary>
    public Signal Build(Func<int, float> sampleAt)
    {
        var made = new float[samples.Length];
        for (int i = 0; i < made.Length; i++)
        {
            made[i] = sampleAt(i);
        }

        return new Signal(made, loops);
    }

    /// <summary>Scaled to a root mean square, so that layers are mixed by how loud they are and not by how they were made.</summary>
    public Signal At(float level)
    {
        double energy = 0;
        foreach (float sample in samples)
        {
            energy += sample * sample;
        }

        return level / (float)Math.Sqrt(energy / samples.Length) * this;
    }

    /// <summary>Rounds the peaks off, so that none passes 1.</summary>
    public Signal Saturated() => Map(MathF.Tanh);

    private Signal Join(Signal other, Func<float, float, float> join) => Build(i => join(samples[i], other.Samples[i]));
}
