namespace Windsock.Content.Missions;

/// <summary>Far-off voices on the radio: syllables of a buzz with two moving vowel resonances, between bursts of squelch.</summary>
internal static class RadioChatter
{
    private const int SampleRate = 11025;
    private const float SyllableSeconds = 0.16f;
    private const float SquelchSeconds = 0.09f;

    public static SoundClip[] Clips { get; } = [Voice(1, pitch: 112, 1.8f), Voice(2, pitch: 138, 2.4f), Voice(3, pitch: 190, 1.4f)];

    private static SoundClip Voice(int seed, float pitch, float seconds) => new($"Chatter{seed}", seconds, samples =>
    {
        var dice = new Dice(seed);
        (float Low, float High, float Loudness) syllable = default;
        int syllableLength = (int)(SyllableSeconds * SampleRate);
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % syllableLength == 0)
            {
                syllable = (dice.Range(350, 800), dice.Range(1100, 2200), dice.Chance(0.85f) ? dice.Range(0.5f, 1) : 0);
            }

            float time = (float)i / SampleRate;
            float sincePulse = time % (1 / pitch);
            float vowel = MathF.Sin(MathF.Tau * syllable.Low * sincePulse) + 0.6f * MathF.Sin(MathF.Tau * syllable.High * sincePulse);
            float envelope = MathF.Sin(MathF.PI * (i % syllableLength) / syllableLength) * syllable.Loudness;
            float hiss = time < SquelchSeconds || time > seconds - SquelchSeconds ? 0.3f : 0.04f;
            samples[i] = 0.5f * MathF.Tanh(2 * vowel * MathF.Exp(-sincePulse * 320) * envelope) + hiss * dice.Range(-1, 1);
        }
    }, SampleRate);
}
