/*
 * Draws the floor as one surface that runs from a round hole to the rectangular walls, and
 * supplies its material. Draw first lays out the points, then works out texture position and
 * colour from where each point landed, so neither depends on how the cells were stretched. The
 * floor lies at y = 0, the plane in which Hall mirrors the building.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Menu;

/// <summary>A hall's polished floor: rings of cells from the middle out to the walls, brightest where the light gathers.</summary>
internal static class HallFloor
{
    public const int Sides = 64;

    private const int Rings = 4;
    private const float TileSize = 2;
    /// <summary>
    /// Lets about a quarter of the reflection beneath show through.
    /// </summary>
    private const float Opacity = 0.76f;

    private static readonly Color Bright = Color.Hex(0x8793A5);
    private static readonly Color Dim = Color.Hex(0x46536B);

    public static Material Gloss { get; } = new("Polished floor", Shading.Unlit)
    {
        MainTexture = Texture.Generate("Floor tile", 128, 128, TileAt, TextureWrap.Repeat),
        Blend = Blend.Alpha,
        TwoSided = true,
        Hazy = false,
        DrawOrder = -3,
    };

    public static void Draw(MeshBuilder b, HallShape shape, float holeRadius)
    {
        var half = new Vector2(shape.HalfWidth, shape.HalfLength);
        b.Surface(Sides, Rings, (u, v) =>
        {
            // Stretching a square to the hall's shape keeps its corners on spokes.
            Vector2 spoke = Outlines.OnCircle((int)MathF.Round(u * Sides), Sides);
            // Dividing by the larger coordinate pushes the spoke out to a square. In a hall of
            // half size 10 by 20, (0.8, 0.6) becomes (1, 0.75) and then (10, 15).
            Vector2 atWall = spoke / MathF.Max(MathF.Abs(spoke.X), MathF.Abs(spoke.Y)) * half;
            // At v = 0 the point is on the hole's rim, at v = 1 on the wall. A hole radius of 0
            // draws the inner ring together into the middle.
            Vector2 point = Vector2.Lerp(spoke * holeRadius, atWall, v);
            return new Vector3(point.X, 0, point.Y);
        });
        b.Rework(vertex =>
        {
            var place = new Vector2(vertex.Position.X, vertex.Position.Z);
            // Measured in half sizes: the middle of a wall is at 1, and a corner, at 1.41, is
            // fully dim.
            Color color = Color.Lerp(Bright, Dim, Maths.SmoothStep(0.15f, 1.15f, (place / half).Length()));
            return vertex with { Uv = place / TileSize, Color = color.WithAlpha(Opacity) };
        });
    }

    private static Color TileAt(float u, float v)
    {
        const float Joint = 0.012f;
        // Only two edges are darkened, since the neighbouring tile brings the joint for the other
        // two.
        return Color.White.Shaded(u < Joint || v < Joint ? 0.78f : 0.93f + 0.07f * new Noise(3).Tiled(u, v, 4, 3));
    }
}
