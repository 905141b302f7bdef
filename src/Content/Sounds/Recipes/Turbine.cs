namespace Windsock.Content.Sounds;

/// <summary>A gas turbine: the whine of its blades, and the roar behind it.</summary>
internal static class Turbine
{
    private const float BladeHertz = 1750;

    public static Signal Idle(Synth synth) => Running(synth, synth.Wander(2, 0.002f));

    public static Signal Full(Synth synth)
    {
        Signal speed = synth.Wander(2, 0.002f);
        return Roar(synth).At(1) + Whine(synth, speed).At(0.13f) + Fan(speed).At(0.22f);
    }

    /// <summary>The buzz of a big fan, heard from ahead.</summary>
    public static Signal Intake(Synth synth) => Fan(synth.Wander(2, 0.002f)).At(1) + synth.Hiss(1500).At(0.4f);

    public static Signal Roar(Synth synth) =>
        (synth.Rumble(220) * synth.Wander(9, 0.3f)).At(1) + (synth.Hiss(620) * synth.Wander(14, 0.2f)).LowPass(2600).At(0.75f);

    /// <summary>A roar that tears and crackles.</summary>
    public static Signal Afterburner(Synth synth) => Roar(synth).At(1) + (synth.Hiss(1100) * synth.Wander(90, 1)).LowPass(3000).At(0.6f);

    public static Signal Start(Synth synth)
    {
        float end = synth.Seconds;
        Signal speed = synth.Envelope((0, 0.08f), (0.3f * end, 0.42f), (0.7f * end, 0.72f), (end, 0.8f));
        return Running(synth, speed) * synth.Envelope((0, 0), (0.3f * end, 0.8f), (0.75f * end, 1), (end, 0));
    }

    public static Signal Stop(Synth synth)
    {
        Signal speed = synth.Over(time => 0.8f * MathF.Exp(-1.8f * time / synth.Seconds));
        return Running(synth, speed) * synth.Envelope((0, 1), (0.4f * synth.Seconds, 0.5f), (synth.Seconds, 0));
    }

    /// <summary>A pure note would tire the ear, so it wavers, and a narrow band of noise goes with it.</summary>
    public static Signal Whine(Synth synth, Signal speed)
    {
        Signal blades = BladeHertz * speed;
        return (blades.Tone(1, 0.2f) * synth.Wander(7, 0.3f)).At(0.7f)
            + (0.41f * blades).Tone(1, 0.3f).At(0.6f)
            + synth.Noise().BandPass(1.3f * blades, 14).At(0.6f);
    }

    private static Signal Running(Synth synth, Signal speed) =>
        Whine(synth, speed).At(0.35f) + synth.Noise().LowPass(420 * speed).At(1) + synth.Noise().BandPass(1100 * speed, 1.2f).At(0.4f);

    private static Signal Fan(Signal speed) => (96 * speed).Tone(0.3f, 0.8f, 1, 0.5f, 0.9f, 0.4f, 0.6f, 0.2f, 0.4f, 0.15f, 0.25f);
}
