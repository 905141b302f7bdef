/*
 * Sets up a minimal outdoor scene with a vast lawn at the given height and one sun that casts
 * shadows. The noise, mesh and material are static and shared, so each call to Build only adds new
 * scene objects.
 */
using Windsock.Content.Modelling;

namespace Windsock.Rig;

/// <summary>A plain place to show things in: a fair day over a lawn.</summary>
internal static class GalleryStage
{
    private const float LawnRadius = 30_000;
    private const int DetailSize = 64;

    private static readonly Noise Grain = new(1);

    /// <summary>
    /// A flat diamond with its corners on the axes. Both triangles wind the same way, so they face
    /// the same side.
    /// </summary>
    private static readonly Mesh Lawn = new("Lawn")
    {
        Positions = [new(-LawnRadius, 0, 0), new(0, 0, LawnRadius), new(LawnRadius, 0, 0), new(0, 0, -LawnRadius)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private static readonly Material Grass = new("Grass", Shading.Ground)
    {
        Color = Color.Hex(0x6C9A48),
        DetailTexture = Texture.Generate("Grass detail", DetailSize, DetailSize, Speckle, TextureWrap.Repeat),
    };

    public static void Build(float groundHeight)
    {
        var stage = new SceneObject("Stage");
        stage.AddChild("Lawn", new Vector3(0, groundHeight, 0)).Add(new MeshRenderer { Mesh = Lawn, Material = Grass });
        SceneObject sun = stage.AddChild("Sun");
        sun.Add(new Light { Color = Color.Hex(0xFFF7E8), CastsShadows = true });
        sun.Transform.Euler = new Vector3(48, -140, 0);
    }

    /// <summary>
    /// Scales u and v to texels and shades each one from its noise cell: a cell of 0 gives 0.475, a
    /// cell of 1 gives 0.525.
    /// </summary>
    private static Color Speckle(float u, float v) =>
        Color.White.Shaded(0.475f + (0.05f * Grain.Cell((int)(u * DetailSize), (int)(v * DetailSize))));
}
