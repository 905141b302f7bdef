/*
 * Builds the hall's outer skin as coloured surfaces, then reworks the vertices to give them rib
 * coordinates and baked light. Draw makes the half at positive x inside Mirrored, using DrawWall,
 * DrawBand and DrawGable. The rework comes last because it reads finished positions and normals.
 * Cladding is unlit, so the shading seen is the rib texture and the vertex colours.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>A hall's corrugated walls and roof, with a band of windows down each side and a wide door in one end.</summary>
internal static class HallShell
{
    /// <summary>
    /// Side walls stop here and resume at LintelHeight; the gap between is the band of windows.
    /// </summary>
    public const float SillHeight = 2.2f;
    public const float LintelHeight = 3.1f;

    private const float SkirtHeight = 1.05f;
    /// <summary>
    /// The level of the stripe's top, not its thickness: it runs from 1.05 to 1.2, and a wall's
    /// height must be above that.
    /// </summary>
    private const float StripeHeight = 1.2f;
    private const float RibsPerUnit = 2.5f;

    private static readonly Color Skirt = Color.Hex(0x2B3A52);
    private static readonly Color Wall = Color.Hex(0x8798AE);
    private static readonly Color Roof = Color.Hex(0x323F54);

    public static Material Cladding { get; } = new("Cladding", Shading.Unlit)
    {
        MainTexture = Texture.Generate("Cladding", 64, 2, (u, _) => Color.White.Shaded(Rib(u)), TextureWrap.Repeat),
        TwoSided = true,
        Hazy = false,
    };

    public static void Draw(MeshBuilder b, HallShape shape)
    {
        (float x, float z) = (shape.HalfWidth, shape.HalfLength);
        b.Mirrored(() =>
        {
            var (near, far) = (new Vector3(x, 0, -z), new Vector3(x, 0, z));
            DrawWall(b, shape, near, far, SillHeight);
            DrawBand(b, shape, near, far, LintelHeight, shape.RoofAt(x), Wall);
            DrawWall(b, shape, new Vector3(0, 0, z), far, HallShape.DoorHeight);
            // Starts at half the door's width, 6.5, leaving the opening; the gable above it begins
            // at DoorHeight and closes the wall over the door.
            DrawWall(b, shape, new Vector3(HallShape.DoorWidth / 2, 0, -z), near, HallShape.DoorHeight);
            DrawGable(b, shape, z);
            DrawGable(b, shape, -z);
            b.Color = Roof;
            // v runs from the ridge to the side wall and u along the hall, one cell to a bay.
            b.Surface(shape.Bays, 2, (u, v) => new Vector3(v * x, shape.RoofAt(v * x), (2 * u - 1) * z));
        });
        // End walls take their rib coordinate from x, since z is constant across them and would
        // give no ribs. At 2.5 ribs per unit, a rib is 0.4 wide.
        b.Rework(vertex => vertex with
        {
            Uv = new Vector2(RibsPerUnit * (MathF.Abs(vertex.Normal.Z) > 0.5f ? vertex.Position.X : vertex.Position.Z), 0),
            Color = vertex.Color.Shaded(LightAt(shape, vertex.Position)),
        });
    }

    private static float Rib(float u) => u switch
    {
        < 0.1f => 1,
        < 0.35f => 0.93f,
        < 0.47f => 0.76f,
        _ => 0.88f,
    };

    // Brightest at eye level and in the middle of each bay, between the shadows of the columns.
    private static float LightAt(HallShape shape, Vector3 point)
    {
        // Is 0 at a truss and 1 midway between two. With a half length of 12 and bays of 4, z =
        // -12 gives 0 and z = -10 gives 1.
        float bay = 0.5f - 0.5f * MathF.Cos((point.Z + shape.HalfLength) / shape.BayLength * MathF.Tau);
        return (0.84f + 0.18f * bay) * (1 - 0.42f * Maths.SmoothStep(1.8f, 5, point.Y)) * Maths.Lerp(0.7f, 1, point.Y);
    }

    private static void DrawWall(MeshBuilder b, HallShape shape, Vector3 from, Vector3 to, float height)
    {
        DrawBand(b, shape, from, to, 0, SkirtHeight, Skirt);
        DrawBand(b, shape, from, to, SkirtHeight, StripeHeight, Theme.Accent);
        DrawBand(b, shape, from, to, StripeHeight, height, Wall);
    }

    private static void DrawBand(MeshBuilder b, HallShape shape, Vector3 from, Vector3 to, float bottom, float top, Color color)
    {
        // Walls along z get two cells a bay, so that vertices fall both at the trusses and midway,
        // where LightAt has its extremes; with one, the variation would vanish.
        int cells = from.X == to.X ? 2 * shape.Bays : 1;
        b.Color = color;
        b.Surface(cells, 1, (u, v) => Vector3.Lerp(from, to, u) + Vector3.Up * Maths.Lerp(bottom, top, v));
    }

    private static void DrawGable(MeshBuilder b, HallShape shape, float z)
    {
        b.Color = Wall;
        b.Surface(2, 2, (u, v) =>
            new Vector3(u * shape.HalfWidth, Maths.Lerp(HallShape.DoorHeight, shape.RoofAt(u * shape.HalfWidth), v), z));
    }
}
