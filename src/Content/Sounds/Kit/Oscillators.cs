namespace Windsock.Content.Sounds;

/// <summary>Turns a signal that holds a frequency into tones and beats.</summary>
internal static class Oscillators
{
    private const int TableSize = 2048;

    /// <summary>A sine and its overtones, at the given strengths. Tones begin out of step, or a loop would thud at its join.</summary>
    public static Signal Tone(this Signal hertz, params float[] harmonics) => hertz.Wave(start: hertz.Samples[0] % 1, phase =>
    {
        float sum = 0;
        for (int i = 0; i < harmonics.Length; i++)
        {
            sum += harmonics[i] * MathF.Sin(MathF.Tau * (i + 1) * phase);
        }

        return sum;
    });

    /// <summary>A tone whose overtones fall away evenly: bright like a saw at 1, rounder above.</summary>
    public static Signal Buzz(this Signal hertz, int overtones, float rollOff = 1) =>
        hertz.Tone([.. Enumerable.Range(1, overtones).Select(number => MathF.Pow(number, -rollOff))]);

    /// <summary>Knocks that die away, shorter the sharper they are. Their strengths repeat in the given pattern.</summary>
    public static Signal Beats(this Signal hertz, float sharpness, params float[] pattern)
    {
        Signal patternsPerSecond = 1f / pattern.Length * hertz;
        return patternsPerSecond.Wave(start: 0, phase =>
        {
            float place = phase * pattern.Length;
            float age = sharpness * (place % 1);
            return pattern[(int)place] * age * MathF.Exp(1 - age) * (1 - (place % 1));
        });
    }

    /// <summary>Repeats a shape given over 0 to 1. A loop's frequency is bent a little, so that it holds whole cycles.</summary>
    private static Signal Wave(this Signal hertz, float start, Func<float, float> shape)
    {
        float[] table = [.. Enumerable.Range(0, TableSize + 1).Select(i => shape((float)(i % TableSize) / TableSize))];
        double cycles = hertz.Samples.Sum(value => (double)value) / Synth.SampleRate;
        double bend = hertz.Loops ? Math.Round(cycles) / cycles : 1;
        double phase = start;
        return hertz.Map(frequency =>
        {
            double place = phase * TableSize;
            phase = (phase + (frequency * bend / Synth.SampleRate)) % 1;
            return float.Lerp(table[(int)place], table[(int)place + 1], (float)(place % 1));
        });
    }
}
