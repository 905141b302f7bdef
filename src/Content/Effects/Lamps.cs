using Windsock.Content.Modelling;

namespace Windsock.Content.Effects;

/// <summary>The parts of an aircraft's exterior light: the lamp, its flare and its pool on the ground.</summary>
internal static class Lamps
{
    private const float FlareWidth = 0.9f;

    /// <summary>The flare stands this far toward the camera, or the skin that carries the lamp would cut it in half.</summary>
    private const float FlareLead = 0.16f;

    /// <summary>Well over 1, so that the middle of a coloured flare burns out toward white.</summary>
    private const float FlareBrightness = 3;

    private const float PoolBrightness = 0.16f;

    public static Material Flare { get; } = new("Flare", Shading.Additive)
    {
        Color = Color.White.Shaded(FlareBrightness),
        MainTexture = Texture.Generate("Flare", 64, 64, (u, v) => Color.White.WithAlpha(Glare(FromMiddle(u, v)))),
        TwoSided = true,
    };

    private static Material Glass { get; } = new("Lamp") { Gloss = 0.8f };

    private static Material Pool { get; } = new("Pool of light", Shading.Additive)
    {
        Color = Color.White.WithAlpha(PoolBrightness / LightBlinkingAirplane.PoolAlpha),
        MainTexture = Texture.Generate("Pool of light", 64, 64, (u, v) => Color.White.WithAlpha(Falloff(FromMiddle(u, v).Length(), 2))),
        Hazy = false,
    };

    /// <summary>Makes an object a light. Its name decides its colour and pattern.</summary>
    public static LightBlinkingAirplane Fit(SceneObject light)
    {
        AddBulb(light);
        Mesh disc = Meshes.Cached("Pool of light", mesh => mesh.Disc(Vector3.Zero, Vector3.Forward, 1, sides: 8));
        return light.Add(new LightBlinkingAirplane
        {
            quadLight = AddFlare(light).Transform,
            floorLight = Show(light.AddChild("Pool"), disc, Pool).Transform,
        });
    }

    public static void AddBulb(SceneObject light) =>
        Show(light, Meshes.Cached("Lamp", mesh => mesh.Sphere(Vector3.Zero, 0.06f, sides: 6)), Glass);

    /// <summary>A flare that is seen along its object's forward axis.</summary>
    public static SceneObject AddFlare(SceneObject light)
    {
        Mesh square = Meshes.Cached("Flare", mesh => mesh.Panel(Vector3.Forward * FlareLead, new Vector2(FlareWidth)));
        return Show(light.AddChild("Flare"), square, Flare);
    }

    private static SceneObject Show(SceneObject part, Mesh mesh, Material material)
    {
        part.Layer = Layers.Effects;
        part.Show(mesh, material).CastsShadows = false;
        return part;
    }

    private static Vector2 FromMiddle(float u, float v) => new((2 * u) - 1, (2 * v) - 1);

    private static float Falloff(float distance, float steepness) => MathF.Pow(MathF.Max(1 - distance, 0), steepness);

    /// <summary>A hot core, a soft halo and four thin rays.</summary>
    private static float Glare(Vector2 point)
    {
        float radius = point.Length();
        float core = 1.3f * MathF.Exp(-45 * radius * radius);
        float halo = 0.2f * Falloff(radius, 2.5f);
        float rays = 0.35f * Falloff(radius, 1.5f) * MathF.Exp(-30 * MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Y)));
        return MathF.Min(1, core + halo + rays);
    }
}
