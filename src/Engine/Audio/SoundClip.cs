namespace Windsock.Engine;

/// <summary>
/// A mono sound of known length. Its samples (-1 to 1) are produced when the mixer first meets it, possibly on a worker thread,
/// so a run without sound never pays for them.
/// </summary>
public sealed class SoundClip
{
    private readonly Lazy<float[]> samples;
    private bool isPreparing;

    public SoundClip(string name, float length, Action<float[]> produce, int sampleRate = Mixer.SampleRate)
    {
        (Name, Length, SampleRate) = (name, length, sampleRate);
        samples = new Lazy<float[]>(() =>
        {
            var made = new float[SampleCount];
            produce(made);
            return made;
        });
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    public int SampleRate { get; }

    public int SampleCount => Math.Max(1, (int)MathF.Round(Length * SampleRate));

    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>Has the samples made in the background, so that turning up a silent source does not hold up a frame.</summary>
    internal void Prepare()
    {
        if (!isPreparing)
        {
            isPreparing = true;
            Task.Run(() => samples.Value);
        }
    }
}
