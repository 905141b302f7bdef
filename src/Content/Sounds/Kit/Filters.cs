namespace Windsock.Content.Sounds;

/// <summary>Two-pole filters. On a loop they first run over its end, and so enter its beginning as they would on a repeat.</summary>
internal static class Filters
{
    private const float Flat = 0.7f;
    private const int RunUpSamples = Synth.SampleRate / 4;

    public static Signal LowPass(this Signal signal, float hertz) => Apply(signal, _ => hertz, Flat, (low: 1, band: 0, high: 0));

    public static Signal LowPass(this Signal signal, Signal hertz) =>
        Apply(signal, i => hertz.Samples[i], Flat, (low: 1, band: 0, high: 0));

    public static Signal HighPass(this Signal signal, float hertz) => Apply(signal, _ => hertz, Flat, (low: 0, band: 0, high: 1));

    /// <summary>Keeps what is near a frequency. From a sharpness of about 3 it rings like a pipe.</summary>
    public static Signal BandPass(this Signal signal, float hertz, float sharpness) =>
        Apply(signal, _ => hertz, sharpness, (low: 0, band: 1, high: 0));

    public static Signal BandPass(this Signal signal, Signal hertz, float sharpness) =>
        Apply(signal, i => hertz.Samples[i], sharpness, (low: 0, band: 1, high: 0));

    // A state-variable filter with trapezoidal integrators, which stays stable however fast its frequency moves.
    private static Signal Apply(Signal signal, Func<int, float> hertzAt, float sharpness, (float low, float band, float high) mix)
    {
        float[] input = signal.Samples;
        float damping = 1 / sharpness;
        (float hertz, float gain, float bandState, float lowState) = (0, 0, 0, 0);
        for (int i = Math.Max(0, input.Length - RunUpSamples); signal.Loops && i < input.Length; i++)
        {
            Next(i);
        }

        return signal.Build(Next);

        float Next(int i)
        {
            if (hertzAt(i) is var wanted && wanted != hertz)
            {
                (hertz, gain) = (wanted, MathF.Tan(MathF.PI * wanted / Synth.SampleRate));
            }

            float high = (input[i] - ((damping + gain) * bandState) - lowState) / (1 + (gain * (gain + damping)));
            float band = (gain * high) + bandState;
            float low = (gain * band) + lowState;
            bandState = (gain * high) + band;
            lowState = (gain * band) + low;
            return (mix.low * low) + (mix.band * band) + (mix.high * high);
        }
    }
}
