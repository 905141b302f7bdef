using Windsock.Content.Modelling;

namespace Windsock.Content.Menu;

/// <summary>The materials that the menu's scenery shares. Its light is baked into vertex colours, which costs nothing to draw.</summary>
internal static class MenuMaterials
{
    private static readonly Vector3 KeyLight = Vector3.Normalize(new Vector3(0.35f, 0.85f, -0.4f));

    public static Material Baked { get; } = new("Baked", Shading.Unlit) { Hazy = false };

    /// <summary>A soft round glow, tinted by vertex colour.</summary>
    public static Material Glow { get; } = new("Glow", Shading.Additive)
    {
        MainTexture = Texture.Generate("Glow", 64, 64, GlowAt),
        TwoSided = true,
        Hazy = false,
        DrawOrder = 5,
    };

    /// <summary>Shades everything drawn so far by the way that it faces.</summary>
    public static void BakeLight(this MeshBuilder b) => b.Rework(vertex =>
        vertex with { Color = vertex.Color.Shaded(0.74f + 0.28f * Vector3.Dot(vertex.Normal, KeyLight)) });

    /// <summary>Adds scenery, which neither throws nor takes real-time shadows.</summary>
    public static SceneObject AddScenery(this SceneObject parent, string name, Mesh mesh, Material material, Vector3 position = default)
    {
        SceneObject child = parent.AddChild(name, position);
        child.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadows = false, ReceivesShadows = false });
        return child;
    }

    private static Color GlowAt(float u, float v)
    {
        float nearness = Maths.Clamp01(1 - 2 * new Vector2(u - 0.5f, v - 0.5f).Length());
        return Color.White.WithAlpha(nearness * nearness * (0.35f + 0.65f * nearness * nearness));
    }
}
