/*
 * Builds a crash effect in advance: AddTo hangs three particle emitters under one inactive child,
 * and activating that child is what sets them going. Materials and colour ramps are static and
 * shared by all fireballs, while sizes and speeds grow with the given size and lifetimes do not.
 * Billow draws the puff that both smoke and flames use, tinted by their ramps.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>The flash, sparks and smoke of a crash.</summary>
public static class Fireball
{
    private static readonly Material Billows = new("Billows", Shading.Unlit)
    {
        Blend = Blend.Alpha,
        MainTexture = Texture.Generate("Billow", 64, 64, Billow),
    };

    /// <summary>
    /// Additive light can only brighten, which suits sparks; the dark smoke needs the alpha
    /// blending of Billows.
    /// </summary>
    private static readonly Material Glow = new("Sparks", Shading.Additive);

    private static readonly ColorRamp Flames =
        new(Color.Hex(0xFFE98A), Color.Hex(0xFF9A1F), Color.Hex(0xE2480F, 0.85f), Color.Hex(0x2A2320, 0));

    private static readonly ColorRamp Embers = new(Color.Hex(0xFFE9A0), Color.Hex(0xFF8A1E), Color.Hex(0xFF4A00, 0));

    /// <summary>
    /// Starts as well as ends at zero alpha, so smoke fades in while the flames are at their
    /// brightest.
    /// </summary>
    private static readonly ColorRamp Soot =
        new(Color.Hex(0x1C1A19, 0), Color.Hex(0x262322, 0.75f), Color.Hex(0x555250, 0.45f), Color.Hex(0x8A8886, 0));

    /// <summary>Adds a child that stays switched off until the crash.</summary>
    public static void AddTo(SceneObject wreck, Vector3 centre, float size)
    {
        var fireball = wreck.AddChild("Fireball", centre);
        // Switched off before any emitter is attached, so no burst is spent while the wreck is
        // being built.
        fireball.Active = false;
        fireball.Layer = Layers.Effects;

        fireball.AddChild("Smoke").Add(new ParticleEmitter
        {
            Material = Billows,
            Spin = 40,
            Burst = 8,
            Rate = 12,
            MinLife = 1.6f,
            MaxLife = 2.6f,
            MinSize = 0.35f * size,
            MaxSize = 0.6f * size,
            Growth = 2.6f,
            ColorOverLife = Soot,
            Spread = new Vector3(0.2f * size),
            RandomVelocity = new Vector3(0.2f * size),
            Acceleration = new Vector3(0.15f, 0.9f, 0) * size,
            Drag = 1,
        });
        fireball.AddChild("Flames").Add(new ParticleEmitter
        {
            Material = Billows,
            Spin = 120,
            Burst = 30,
            Rate = 12,
            MinLife = 0.4f,
            MaxLife = 0.9f,
            MinSize = 0.2f * size,
            MaxSize = 0.45f * size,
            Growth = 1.8f,
            ColorOverLife = Flames,
            Spread = new Vector3(0.15f * size),
            RandomVelocity = new Vector3(1.6f * size),
            Acceleration = Vector3.Up * (1.6f * size),
            Drag = 3.5f,
        });
        // With a rate of 0 the sparks come once and are gone after 1.6 s, whereas smoke and flames
        // keep coming. Gravity is not scaled by size.
        fireball.AddChild("Sparks").Add(new ParticleEmitter
        {
            Material = Glow,
            Burst = 50,
            Rate = 0,
            MinLife = 0.7f,
            MaxLife = 1.6f,
            MinSize = 0.03f * size,
            MaxSize = 0.07f * size,
            ColorOverLife = Embers,
            RandomVelocity = new Vector3(2.2f * size),
            Acceleration = Physics.Gravity * 2,
            Drag = 0.8f,
        });
    }

    /// <summary>A puff with a ragged edge and darker folds.</summary>
    private static Color Billow(float u, float v)
    {
        // The fixed 7 gives every pixel the same noise field, without which the lumps would not
        // join up.
        var lumps = new Noise(7).Fractal(u * 5, v * 5);
        var fromCentre = 2 * new Vector2(u - 0.5f, v - 0.5f).Length();
        var shade = Maths.Clamp01(0.62f + 0.6f * lumps);
        // Where lumps is 0 the puff is solid out to 0.4 and gone by 0.67; where it is 1, these
        // become 0.6 and 1. That makes the edge ragged, yet clear at the texture's border while
        // lumps stays within 1.
        return new Color(MathF.Sqrt(shade), shade, shade, Maths.SmoothStep(1, 0.6f, fromCentre + 0.5f * (1 - lumps) * fromCentre));
    }
}
