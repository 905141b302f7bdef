namespace Windsock.Content.Sounds;

/// <summary>A helicopter. The two loops that beat are as long as each other and are pitched together, so they keep in step.</summary>
internal static class Rotor
{
    private const float BladePasses = 14;
    private const float TailRotorHertz = 84;

    public static Signal Idle(Synth synth) => Turbine.Whine(synth, synth.Wander(2, 0.002f)).At(0.2f)
        + (synth.Hiss(450) * (0.35f + synth.Steady(BladePasses).Beats(4, 1))).LowPass(2200).At(1)
        + synth.Steady(TailRotorHertz).Buzz(10).At(0.4f);

    public static Signal Loaded(Synth synth) => Chop(synth, synth.Steady(BladePasses));

    /// <summary>Blades in their own wake. It is never pitched, so it flutters without a beat that would cross the others'.</summary>
    public static Signal Downwash(Synth synth) =>
        (synth.Hiss(800, 1) * synth.Wander(26, 0.9f)).LowPass(2400).At(1) + (synth.Rumble(200) * synth.Wander(12, 0.5f)).At(0.8f);

    public static Signal Stop(Synth synth)
    {
        Signal passes = synth.Envelope((0, 0.8f * BladePasses), (synth.Seconds, 2));
        return Turbine.Stop(synth).At(0.7f) + (Chop(synth, passes) * synth.Envelope((0, 1), (synth.Seconds, 0))).At(1);
    }

    private static Signal Chop(Synth synth, Signal passes)
    {
        Signal slaps = passes.Beats(50, 1, 0.85f);
        return slaps.BandPass(95, 2).At(1)
            + slaps.BandPass(240, 2).At(0.6f)
            + (synth.Hiss(520, 1) * passes.Beats(12, 1)).LowPass(2000).At(0.7f);
    }
}
