namespace Windsock.Content.Sounds;

/// <summary>What an airframe sounds like in the air, on the ground and when it meets the ground too hard.</summary>
internal static class Structure
{
    public static Signal Wind(Synth synth) =>
        (synth.Noise().LowPass(750 * synth.Wander(1.5f, 0.35f)) * synth.Wander(2, 0.25f)).At(1)
        + synth.Noise().BandPass(1300 * synth.Wander(1, 0.2f), 5).At(0.22f);

    public static Signal Tyres(Synth synth) =>
        (synth.Rumble(170) * synth.Wander(16, 0.6f)).At(1) + (synth.Hiss(520, 1.2f) * synth.Wander(24, 0.5f)).LowPass(1800).At(0.4f);

    /// <summary>The chirp of a tyre spinning up, over the thump of its leg.</summary>
    public static Signal Touchdown(Synth synth)
    {
        Signal pitch = synth.Envelope((0, 1250), (0.25f, 900)) * synth.Wander(120, 0.04f);
        Signal squeal = pitch.Tone(1, 0.4f, 0.15f).At(1) + synth.Hiss(1400, 2).At(0.5f);
        return (squeal * synth.Envelope((0, 0), (0.02f, 1), (0.1f, 0.7f), (0.28f, 0))).At(0.8f) + Thump(synth, 0).At(1);
    }

    /// <summary>Metal that groans under load.</summary>
    public static Signal Stress(Synth synth)
    {
        Signal slips = (38 * synth.Wander(4, 0.5f)).Beats(40, 1) * synth.Wander(2, 1);
        return slips.BandPass(310, 12).At(1) + slips.BandPass(740, 16).At(0.5f);
    }

    /// <summary>A crack, a boom that darkens as it rolls away, and debris coming down.</summary>
    public static Signal Explosion(Synth synth)
    {
        Signal darkening = 130 + (2600 * synth.Strike(0, 0.25f));
        Signal blast = synth.Noise().LowPass(darkening) * synth.Strike(0, 0.9f) * synth.Wander(18, 0.4f);
        Signal boom = (36 + (70 * synth.Strike(0, 0.12f))).Tone(1, 0.4f) * synth.Strike(0, 0.4f);
        Signal debris = synth.Hiss(1900, 1.5f) * synth.Steps(70, 0, 1).Map(chance => MathF.Pow(chance, 8)) * synth.Strike(0.15f, 0.7f);
        return (blast.At(1) + boom.At(0.6f) + debris.At(0.16f)) * synth.Envelope((0.6f * synth.Seconds, 1), (synth.Seconds, 0));
    }

    public static Signal Thump(Synth synth, float second) =>
        (synth.Steady(78).Tone(1, 0.5f).At(1) + synth.Hiss(300).At(0.8f)) * synth.Strike(second, 0.06f);
}
