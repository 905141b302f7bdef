namespace Windsock.Content.Sounds;

/// <summary>Motors, chimes and warnings.</summary>
internal static class Equipment
{
    public static Signal Servo(Synth synth) => GearedMotor(synth, 290 * synth.Wander(5, 0.01f));

    /// <summary>The legs unlock, a pump runs them along, and they lock again.</summary>
    public static Signal Gear(Synth synth)
    {
        float arrival = synth.Seconds - 0.4f;
        Signal pitch = synth.Envelope((0.1f, 70), (0.5f, 185), (arrival - 0.3f, 165), (arrival, 110));
        Signal pump = GearedMotor(synth, pitch) * synth.Envelope((0.1f, 0), (0.4f, 1), (arrival - 0.2f, 1), (arrival, 0));
        return pump.At(1) + (Structure.Thump(synth, 0) + Structure.Thump(synth, arrival)).At(0.8f);
    }

    public static Signal Ding(Synth synth) => Bell(synth, 0, 988);

    /// <summary>High, then low.</summary>
    public static Signal CabinChime(Synth synth) => Bell(synth, 0, 659) + Bell(synth, 0.55f, 523);

    /// <summary>Three rising notes.</summary>
    public static Signal Success(Synth synth) => Bell(synth, 0.05f, 784) + Bell(synth, 0.15f, 988) + Bell(synth, 0.25f, 1175);

    /// <summary>A balloon's crack, with the same notes after it.</summary>
    public static Signal Pop(Synth synth) => (synth.Rumble(2500) * synth.Strike(0, 0.04f)).At(0.7f) + Success(synth).At(1);

    /// <summary>A reed that the air blows through.</summary>
    public static Signal StallHorn(Synth synth) =>
        (830 * synth.Wander(9, 0.006f)).Tone(1, 0.35f, 0.4f, 0.1f, 0.1f) * synth.Wander(12, 0.15f);

    private static Signal GearedMotor(Synth synth, Signal hertz) =>
        (hertz.Tone(1, 0.5f, 0.7f, 0.2f, 0.3f, 0.1f) * (2 + (0.1f * hertz).Tone(0.5f))).At(1) + synth.Hiss(1200, 1.5f).At(0.25f);

    private static Signal Bell(Synth synth, float second, float hertz) =>
        (synth.Steady(hertz).Tone(1, 0.12f) * synth.Strike(second, 0.33f))
        + (synth.Steady(2.76f * hertz).Tone(0.2f) * synth.Strike(second, 0.08f));
}
