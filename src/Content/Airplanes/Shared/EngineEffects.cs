/*
 * Supplies the materials and particle emitters that EngineModels fits to its engines. The emitters
 * are new on every call but share two materials, while propeller blurs are kept by blade count.
 * Flame, glow and haze start with little or no life; the Longest constants are handed to the
 * engine managers as the upper limits.
 */
namespace Windsock.Content.Airplanes;

/// <summary>What a running engine shows: the blur of a propeller, the flame of a jet and the haze behind it.</summary>
internal static class EngineEffects
{
    // Seconds that a puff lives at full power.
    public const float LongestFlame = 0.3f;
    public const float LongestGlow = 0.12f;
    public const float LongestHaze = 1.8f;

    private static readonly Material Light = new("Jet glow", Shading.Additive);
    private static readonly Material Puffs = new("Exhaust", Shading.Unlit) { Blend = Blend.Alpha };
    private static readonly Dictionary<int, Material> Blurs = [];

    public static Material PropellerBlur(int blades)
    {
        if (!Blurs.TryGetValue(blades, out var blur))
        {
            // The picture's 0 to 1 becomes -1 to 1, which puts the hub in the middle and radius 1
            // at the edges.
            var picture = Texture.Generate("Propeller blur", 128, 128, (u, v) => Smear(new Vector2((2 * u) - 1, (2 * v) - 1), blades));
            blur = new Material("Propeller blur", Shading.Unlit) { MainTexture = picture, Blend = Blend.Alpha, TwoSided = true };
            Blurs[blades] = blur;
        }

        return blur;
    }

    /// <summary>
    /// At LongestFlame a puff flies back about 26 × 0.3 = 7.8 units, with some 90 × 0.3 = 27 alive
    /// at once.
    /// </summary>
    public static ParticleEmitter Flame()
    {
        return new ParticleEmitter
        {
            Material = Puffs,
            InWorldSpace = false,
            Rate = 90,
            Life = 0.01f,
            MinSize = 0.95f,
            MaxSize = 1.1f,
            Growth = 0.45f,
            Velocity = new Vector3(0, 0, -26),
            RandomVelocity = new Vector3(0.5f, 0.5f, 2),
            ColorOverLife = new(Color.Hex(0xFFF0C0, 0.6f), Color.Hex(0xFFAE40, 0.6f), Color.Hex(0xFF7028, 0.35f), Color.Hex(0x8060D0, 0)),
        };
    }

    public static ParticleEmitter Glow()
    {
        return new ParticleEmitter
        {
            Material = Light,
            InWorldSpace = false,
            Rate = 50,
            Life = 0.03f,
            MinSize = 1,
            MaxSize = 1.15f,
            ColorOverLife = new ColorRamp(Color.Hex(0xFF8030, 0.35f), Color.Hex(0xFF5010, 0)),
        };
    }

    /// <summary>
    /// The ramp starts and ends at zero alpha, so puffs neither pop into view nor vanish abruptly.
    /// </summary>
    public static ParticleEmitter Haze()
    {
        var grey = Color.Hex(0x8C8C90);
        return new ParticleEmitter
        {
            Material = Puffs,
            Rate = 16,
            Life = 0,
            MinSize = 1.2f,
            MaxSize = 1.6f,
            Growth = 2,
            Velocity = new Vector3(0, 0, -6),
            ColorOverLife = new ColorRamp(grey.WithAlpha(0), grey.WithAlpha(0.09f), grey.WithAlpha(0.05f), grey.WithAlpha(0)),
        };
    }

    private static Color Smear(Vector2 point, int blades)
    {
        const float PaintedTip = 0.88f;
        float radius = point.Length();
        // The cosine peaks once per blade, giving a ghost of 1 on a blade and 0 midway between
        // two. Squaring narrows the streaks: the density is 0.28 at a peak, 0.13 where the ghost
        // is 0.5 and 0.08 in the gaps.
        float ghost = 0.5f + (0.5f * MathF.Cos(blades * MathF.Atan2(point.Y, point.X)));
        float density = (0.08f + (0.2f * ghost * ghost)) * (1 - Maths.SmoothStep(0.94f, 0.98f, radius));
        // The yellow starts at 0.88, the same radius as on the solid blade that EngineModels
        // draws, so the two must change together.
        return (radius > PaintedTip ? Paints.Yellow : Paints.Rubber).WithAlpha(density);
    }
}
