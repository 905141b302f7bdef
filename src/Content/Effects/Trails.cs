using Windsock.Content.Modelling;

namespace Windsock.Content.Effects;

/// <summary>What an aircraft leaves in the air: display smoke, and vapour from its wing tips.</summary>
internal static class Trails
{
    /// <summary>In sizes of the aircraft. Smoke that is thick enough to follow from the tower would blind the chase view.</summary>
    private const float SmokeThinsWithin = 6;

    private static readonly float[] SmokeDensity = [0.6f, 0.85f, 0.8f, 0.68f, 0.52f, 0.35f, 0.17f, 0];

    private static readonly Noise Billows = new(11);
    private static readonly Texture Puff = Texture.Generate("Smoke puff", 64, 64, PuffAt);

    public static Material Vapour { get; } = new("WhiteTrail", Shading.Unlit)
    {
        Blend = Blend.Alpha,
        MainTexture = Texture.Generate("Vapour", 4, 16, (_, across) => Color.White.WithAlpha(MathF.Pow(MathF.Sin(MathF.PI * across), 2))),
    };

    /// <summary>A new material for each emitter, as the daylight tints it.</summary>
    public static Material Puffs() => new("Smoke", Shading.Unlit) { Blend = Blend.Alpha, MainTexture = Puff };

    /// <summary>Slow aircraft need less <paramref name="density"/>, as their puffs lie closer together.</summary>
    public static ParticleEmitter AddSmoke(SceneObject aircraft, float size, Vector3 place = default, float density = 1)
    {
        float width = 0.75f + (0.02f * size);
        SceneObject smoke = AddEffect(aircraft, controlSmokeEmissionRate.ObjectName, place, new ParticleEmitter
        {
            Material = Puffs(),
            Emitting = false,
            Rate = 100,
            Life = 5,
            MaxParticles = 520,
            MinSize = width,
            MaxSize = 1.3f * width,
            Growth = 8,
            MergesPuffs = true,
            ColorOverLife = new ColorRamp([.. SmokeDensity.Select(alpha => Color.White.WithAlpha(alpha * density))]),
            ThinsWithin = SmokeThinsWithin * size,
            RandomVelocity = new Vector3(0.4f * width),
            Acceleration = Vector3.Up * 0.1f,
            Spin = 30,
        });
        smoke.Add<controlSmokeEmissionRate>();
        return smoke.Require<ParticleEmitter>();
    }

    public static void AddWingTrail(SceneObject airplane, string name, float span)
    {
        SceneObject tip = AddEffect(airplane, name, Vector3.Zero, new Trail
        {
            Material = Vapour.Copy(name),
            Time = 0,
            StartWidth = 0.014f * span,
            EndWidth = 0.045f * span,
            Colors = new ColorRamp(Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0)),
        });
        tip.Add<WingTrailController>();
    }

    private static SceneObject AddEffect(SceneObject aircraft, string name, Vector3 place, BatchRenderer renderer)
    {
        SceneObject effect = aircraft.AddChild(name, place);
        effect.Layer = Layers.Effects;
        effect.Add(renderer);
        effect.Add<Daylit>();
        return effect;
    }

    /// <summary>Ragged at the edge and mottled with grey, so that it shows against clouds as well as against blue.</summary>
    private static Color PuffAt(float u, float v)
    {
        float radius = 2 * new Vector2(u - 0.5f, v - 0.5f).Length();
        float billow = Billows.Fractal(4 * u, 4 * v, octaves: 3);
        float cover = 1 - Maths.SmoothStep(0.25f, 0.98f, radius + (0.5f * radius * (1 - billow)));
        return Color.White.Shaded(float.Lerp(0.92f, 1, Maths.SmoothStep(0.3f, 0.6f, billow))).WithAlpha(cover);
    }
}
