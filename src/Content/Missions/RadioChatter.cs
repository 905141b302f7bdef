/*
 * Synthesises three voice clips that differ in pitch and length. A wandering buzz passes through
 * two moving filters to make vowels, is chopped into syllables, joined by hiss, and cut to a
 * narrow radio band from 350 to 2800.
 */
using Windsock.Content.Sounds;

namespace Windsock.Content.Missions;

/// <summary>Far-off voices on the radio: syllables of a buzz with two moving vowel resonances, between bursts of squelch.</summary>
internal static class RadioChatter
{
    private const float SyllablesPerSecond = 6;
    private const float SquelchSeconds = 0.1f;

    public static SoundClip[] Voices { get; } = [Voice(pitch: 112, seconds: 1.8f), Voice(138, 2.4f), Voice(190, 1.4f)];

    private static SoundClip Voice(float pitch, float seconds) => Clips.Once($"Chatter {pitch}", seconds, level: 0.25f, synth =>
    {
        Signal throat = (pitch * synth.Envelope((0, 1.1f), (seconds, 0.9f)) * synth.Wander(4, 0.1f)).Buzz(20, 0.6f);
        Signal vowels = throat.BandPass(570 * synth.Wander(SyllablesPerSecond, 0.45f), 5).At(1)
            + throat.BandPass(1600 * synth.Wander(SyllablesPerSecond, 0.35f), 7).At(0.7f);
        Signal syllables = (SyllablesPerSecond * synth.Wander(5, 0.4f)).Beats(2.5f, 1, 0.7f, 0.9f, 0, 1, 0.6f, 0.8f);
        float release = seconds - SquelchSeconds;
        // For a clip of 1.8 the hiss peaks at 0.05, is down to 0.1 from 0.1 to 1.6, and is full
        // again at 1.7. The times must rise, so a clip has to last longer than 0.3.
        Signal squelch = synth.Envelope((SquelchSeconds / 2, 1), (SquelchSeconds, 0.1f), (release - SquelchSeconds, 0.1f), (release, 1));
        return ((vowels * syllables).At(1).Saturated() + (synth.Hiss(1800).At(0.5f) * squelch)).HighPass(350).LowPass(2800);
    });
}
