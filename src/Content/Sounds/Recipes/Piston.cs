namespace Windsock.Content.Sounds;

/// <summary>A four-cylinder engine and its propeller.</summary>
internal static class Piston
{
    // Firings a second.
    private const float IdleHertz = 44;
    private const float FullHertz = 88;

    /// <summary>No two cylinders fire quite alike, which is what makes an engine lope.</summary>
    private static readonly float[] Cylinders = [1, 0.7f, 0.92f, 0.78f];

    public static Signal Idle(Synth synth) => Exhaust(synth, IdleHertz * synth.Wander(3, 0.015f));

    public static Signal Full(Synth synth)
    {
        Signal firings = FullHertz * synth.Wander(2, 0.004f);
        return Exhaust(synth, firings).At(1) + Propeller(synth, firings).At(0.9f);
    }

    /// <summary>The air that the propeller throws back.</summary>
    public static Signal Slipstream(Synth synth) => synth.Hiss(700) * (0.5f + synth.Steady(FullHertz).Beats(4, 1));

    /// <summary>The starter motor labours over each compression, ever more easily.</summary>
    public static Signal Start(Synth synth)
    {
        Signal compressions = synth.Envelope((0, 4), (1, 7), (synth.Seconds, 8)).Beats(3, 1, 0.8f);
        Signal motor = (synth.Envelope((0, 120), (0.3f, 330)) * (1 + (-0.25f * compressions))).Buzz(8);
        return motor.At(0.5f) + (synth.Hiss(260, 1.5f) * compressions).At(1);
    }

    public static Signal Stop(Synth synth)
    {
        Signal firings = synth.Envelope((0, IdleHertz), (0.6f, 19), (1.4f, 8), (synth.Seconds, 3));
        return Exhaust(synth, firings) * synth.Envelope((0, 1), (1.2f, 0.7f), (synth.Seconds, 0));
    }

    /// <summary>Each firing rings the pipe and lets out a puff of noise.</summary>
    private static Signal Exhaust(Synth synth, Signal firings)
    {
        Signal bangs = firings.Beats(22, Cylinders) * synth.Wander(30, 0.18f);
        return bangs.BandPass(130, 1.6f).At(1)
            + bangs.BandPass(390, 3).At(0.6f)
            + bangs.BandPass(880, 4).At(0.25f)
            + (synth.Hiss(1300) * bangs).LowPass(2800).At(0.2f);
    }

    private static Signal Propeller(Synth synth, Signal bladePasses) =>
        bladePasses.Buzz(22, 0.9f).HighPass(120).At(1) + (synth.Hiss(900) * bladePasses.Beats(5, 1)).LowPass(2500).At(0.25f);
}
