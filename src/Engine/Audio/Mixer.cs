namespace Windsock.Engine;

/// <summary>Sums the playing sounds for the host, which pulls as much as its device needs, on the main thread, between frames.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private static readonly List<Voice> voices = [];
    private static Limiter limiter = new();

    /// <summary>Fills <paramref name="output"/> with the next samples, left and right by turns, all within -1 to 1.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        Transform? listener = SoundListener.Current;
        foreach (Voice voice in voices)
        {
            voice.MixInto(output, listener);
        }

        limiter.Apply(output);
    }

    internal static Voice Begin(SoundSource source, SoundClip clip)
    {
        var voice = new Voice(source, clip);
        voices.Add(voice);
        return voice;
    }

    internal static void Advance(float realSeconds)
    {
        foreach (Voice voice in voices)
        {
            voice.Advance(SoundListener.Paused ? 0 : realSeconds);
        }

        voices.RemoveAll(static voice => voice.IsSpent);
    }

    internal static void Reset()
    {
        voices.Clear();
        limiter = new Limiter();
        SoundListener.Paused = false;
    }
}
