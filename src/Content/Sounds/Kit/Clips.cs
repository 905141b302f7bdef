namespace Windsock.Content.Sounds;

/// <summary>Makes clips from recipes, each set to a level (root mean square). A recipe runs when its clip is first mixed.</summary>
internal static class Clips
{
    private const float LowestHertz = 25;
    private const float FadeInSeconds = 0.002f;
    private const float FadeOutSeconds = 0.08f;

    public static SoundClip Loop(string name, float seconds, float level, Func<Synth, Signal> recipe) =>
        Make(name, seconds, loops: true, synth => Master(recipe(synth), level));

    /// <summary>A sound that plays once. It starts from silence and ends in it.</summary>
    public static SoundClip Once(string name, float seconds, float level, Func<Synth, Signal> recipe) =>
        Make(name, seconds, loops: false, synth =>
            Master(recipe(synth), level) * synth.Envelope((0, 0), (FadeInSeconds, 1), (seconds - FadeOutSeconds, 1), (seconds, 0)));

    private static Signal Master(Signal sound, float level) => sound.HighPass(LowestHertz).At(level).Saturated();

    private static SoundClip Make(string name, float seconds, bool loops, Func<Synth, Signal> produce) =>
        new(name, seconds, samples => produce(new Synth(samples.Length, loops)).Samples.CopyTo(samples, 0), Synth.SampleRate);
}
