namespace Windsock.Content.Sounds;

/// <summary>The raw signals that a recipe starts from, all as long as its clip.</summary>
internal sealed class Synth(int sampleCount, bool loops)
{
    /// <summary>Half the mixer's rate: nothing here needs the top octave, and clips are made in half the time.</summary>
    public const int SampleRate = Mixer.SampleRate / 2;

    private readonly Signal silence = new(new float[sampleCount], loops);

    /// <summary>Seeded by the clip's length, so that a clip is the same every time.</summary>
    public Dice Dice { get; } = new(sampleCount);

    public float Seconds => (float)sampleCount / SampleRate;

    public Signal Steady(float value) => silence.Build(_ => value);

    public Signal Over(Func<float, float> valueAtSecond) => silence.Build(i => valueAtSecond((float)i / SampleRate));

    /// <summary>Straight lines between values at given seconds.</summary>
    public Signal Envelope(params (float Second, float Value)[] points) => Over(new Curve(points).Evaluate);

    /// <summary>Nothing until a moment, then a quick rise to 1 and a dying away.</summary>
    public Signal Strike(float second, float decaySeconds)
    {
        const float AttackSeconds = 0.003f;
        return Over(time => time < second ? 0 : MathF.Min((time - second) / AttackSeconds, 1) * MathF.Exp((second - time) / decaySeconds));
    }

    public Signal Noise() => silence.Build(_ => Dice.Range(-1, 1));

    /// <summary>Noise round a frequency, narrower the sharper it is.</summary>
    public Signal Hiss(float hertz, float sharpness = 0.7f) => Noise().BandPass(hertz, sharpness);

    /// <summary>Noise below a frequency.</summary>
    public Signal Rumble(float hertz) => Noise().LowPass(hertz);

    /// <summary>Drifts smoothly and by chance, up to <paramref name="depth"/> either side of 1, and ends where it began.</summary>
    public Signal Wander(float turnsPerSecond, float depth)
    {
        float[] stops = RandomSteps(turnsPerSecond, 1 - depth, 1 + depth);
        return silence.Build(i =>
        {
            float place = (float)i / sampleCount * stops.Length;
            int stop = (int)place;
            return float.Lerp(stops[stop], stops[(stop + 1) % stops.Length], Maths.SmoothStep(0, 1, place - stop));
        });
    }

    /// <summary>Jumps to a new value by chance at even intervals.</summary>
    public Signal Steps(float stepsPerSecond, float min, float max)
    {
        float[] steps = RandomSteps(stepsPerSecond, min, max);
        return silence.Build(i => steps[(long)i * steps.Length / sampleCount]);
    }

    private float[] RandomSteps(float perSecond, float min, float max) =>
        [.. Enumerable.Range(0, Math.Max(2, (int)MathF.Round(Seconds * perSecond))).Select(_ => Dice.Range(min, max))];
}
