/*
 * Defines two short-lived effects, a pop and a chime, that differ only in their sound. Both
 * templates run Build, which puts the sound and a timer on the burst itself and hangs one confetti
 * emitter per colour below it, so that the timer takes everything away together.
 */
using Windsock.Content.Sounds;
using Windsock.Content.Ui;

namespace Windsock.Content.Missions;

/// <summary>The confetti and the sound that a target leaves behind, which can be made out from any view.</summary>
internal static class Celebration
{
    private const float Seconds = 3;
    private const float Reach = 60;

    /// <summary>
    /// Only the middle half of the texture's height is opaque, so each square particle looks like a
    /// strip of paper.
    /// </summary>
    private static readonly Material Paper = new("Confetti", Shading.Unlit)
    {
        Blend = Blend.Alpha,
        Hazy = false,
        MainTexture = Texture.Generate("Confetti", 16, 16, (_, v) => Color.White.WithAlpha(v is > 0.25f and < 0.75f ? 1 : 0)),
    };

    private static readonly Color[] Colors = [Theme.Accent, Color.Hex(0xFFD21F), Color.Hex(0xF0262E), Color.White];

    public static Template Pop { get; } = new("BalloonBurst", burst => Build(burst, SoundsContent.BalloonPop));

    public static Template Chime { get; } = new("TargetPassed", burst => Build(burst, SoundsContent.TargetChime));

    private static void Build(SceneObject burst, string sound)
    {
        burst.Add(new SoundSource { Clip = Resources.Require<SoundClip>(sound), PlaysWhenEnabled = true });
        // The timer equals the longest particle life, so the last pieces have faded out when the
        // burst goes.
        burst.Add(new DestroyAfterSeconds { TimeToDestroy = Seconds });
        // An emitter has a single colour ramp, hence one for each colour: four bursts of 40 make
        // 160 pieces.
        foreach (Color color in Colors)
        {
            SceneObject confetti = burst.AddChild("Confetti");
            confetti.Layer = Layers.Effects;
            confetti.Add(new ParticleEmitter
            {
                Material = Paper,
                Burst = 40,
                Rate = 0,
                Spin = 400,
                MinLife = Seconds / 2,
                MaxLife = Seconds,
                MinSize = 0.8f,
                MaxSize = 1.8f,
                ColorOverLife = new ColorRamp(color, color, color, color.WithAlpha(0)),
                Spread = new Vector3(Reach / 6),
                RandomVelocity = new Vector3(2 * Reach),
                Acceleration = Physics.Gravity,
                Drag = 2,
                ThinsWithin = 25,
            });
        }
    }
}
