using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>
/// The shape of a kind of hill, one unit high on a disc of radius one. Its mesh is coarse; a picture of its slopes supplies the
/// ridges and gullies.
/// </summary>
public sealed class Relief
{
    private const int PictureSize = 320;
    private const float SteepestSlope = 8;

    // How far, in shares of a cell, a point may lie outside the mesh's triangles and still be on them.
    private const float Outside = 1e-3f;

    private static readonly float[] SlabHeights = [0.02f, 0.3f, 0.6f, 0.78f, 0.95f];

    private readonly Func<Vector2, float> shape;
    private readonly int sides;
    private readonly int rings;
    private readonly float[,] heights;
    private readonly float summit;

    private Relief(string name, int sides, int rings, Func<Vector2, float> shape)
    {
        (this.shape, this.sides, this.rings) = (shape, sides, rings);
        heights = new float[sides + 1, rings + 1];
        for (int side = 0; side <= sides; side++)
        {
            for (int ring = 0; ring <= rings; ring++)
            {
                heights[side, ring] = shape(Plan.At(360f * side / sides, (float)ring / rings));
                summit = MathF.Max(summit, heights[side, ring]);
            }
        }

        Mesh = Meshes.Build(name, mesh => mesh.Surface(sides, rings, (u, v) => Standing(Plan.At(-360 * u, 1 - v))));
        Slopes = new Texture(name, PictureSize, PictureSize, PaintSlopes);
    }

    public static Relief Downs => field ??= new("Downs", 26, 7, point => HillShapes.Downs(point, seed: 2));

    public static Relief Knolls => field ??= new("Knolls", 26, 7, point => HillShapes.Downs(point, seed: 7));

    public static Relief Peak => field ??= new("Peak", 30, 9, point => HillShapes.Crags(point, seed: 4));

    public static Relief Massif => field ??= new("Massif", 30, 9, point => HillShapes.Crags(point, seed: 11));

    public static Relief Volcano => field ??= new("Volcano", 18, 13, HillShapes.Volcano);

    public static Relief Mesa => field ??= new("Mesa", 22, 9, HillShapes.Mesa);

    public static Relief Dome => field ??= new("Dome", 16, 16, HillShapes.Dome);

    public static Relief Dunes => field ??= new("Dunes", 22, 7, HillShapes.Dunes);

    public Mesh Mesh { get; }

    /// <summary>The slopes along x and z in red and green, and the height in blue.</summary>
    public Texture Slopes { get; }

    /// <summary>The height of the mesh.</summary>
    public float HeightAt(Vector2 point)
    {
        if (point.LengthSquared() >= 1)
        {
            return 0;
        }

        float outward = point.Length() * rings;
        float around = Maths.WrapAngle(Plan.BearingOf(point)) / 360 * sides;
        var (side, ring) = (Math.Min((int)around, sides - 1), Math.Min((int)outward, rings - 1));
        float inner = float.Lerp(heights[side, ring], heights[side + 1, ring], around - side);
        float outer = float.Lerp(heights[side, ring + 1], heights[side + 1, ring + 1], around - side);
        return float.Lerp(inner, outer, outward - ring) / summit;
    }

    /// <summary>
    /// The height of the mesh as it is drawn: its flat triangles, which rise above <see cref="HeightAt"/> or fall below it by up
    /// to a tenth of a hill's height where the ground between two spokes bends.
    /// </summary>
    public float SurfaceAt(Vector2 point)
    {
        if (point.LengthSquared() >= 1)
        {
            return 0;
        }

        float around = Maths.WrapAngle(Plan.BearingOf(point)) / 360 * sides;
        var (side, ring) = (Math.Min((int)around, sides - 1), Math.Min((int)(point.Length() * rings), rings - 1));

        // A ring's edges are straight between the spokes, so a point near one may lie in the cell beyond it.
        var (best, height) = (float.NegativeInfinity, 0f);
        for (int inward = Math.Max(ring - 1, 0); inward <= Math.Min(ring + 1, rings - 1); inward++)
        {
            for (int next = side - 1; next <= side + 1; next++)
            {
                // Each cell is cut from its inner corner on the one spoke to its outer corner on the next.
                int spoke = (next + sides) % sides;
                Corner inner = CornerAt(spoke, inward), outer = CornerAt(spoke + 1, inward + 1);
                Weigh(point, inner, CornerAt(spoke + 1, inward), outer, ref best, ref height);
                Weigh(point, inner, outer, CornerAt(spoke, inward + 1), ref best, ref height);
            }
        }

        return best < -Outside ? 0 : height / summit;
    }

    /// <summary>Convex slabs that between them stand in for the hill, each given by the contours at its bottom and its top.</summary>
    public IReadOnlyList<Vector3[]> Slabs => field ??= [.. SlabHeights.Zip(SlabHeights.Skip(1), Slab)];

    private Vector3[] Slab(float bottom, float top) => [.. Contour(bottom), .. Contour(top)];

    /// <summary>The outermost point at a height on each spoke, drawn in a little as gullies lie between the spokes.</summary>
    private IEnumerable<Vector3> Contour(float height)
    {
        const int Steps = 40;
        const float DrawnIn = 0.95f;
        return Enumerable.Range(0, sides)
            .SelectMany(spoke => Enumerable.Range(0, Steps)
                .Select(step => Plan.At(360f * spoke / sides, (float)step / Steps))
                .Where(point => HeightAt(point) >= height)
                .TakeLast(1))
            .Select(point => (point * DrawnIn).Raised(height));
    }

    private Vector3 Standing(Vector2 point) => point.Raised(HeightAt(point));

    private Corner CornerAt(int spoke, int ring) => new(Plan.At(360f * spoke / sides, (float)ring / rings), heights[spoke, ring]);

    /// <summary>Keeps the triangle in which the point lies deepest, and the point's height on it.</summary>
    private static void Weigh(Vector2 point, Corner a, Corner b, Corner c, ref float best, ref float height)
    {
        float area = Cross(b.Point - a.Point, c.Point - a.Point);
        if (MathF.Abs(area) < 1e-9f)
        {
            return;
        }

        float towardB = Cross(point - a.Point, c.Point - a.Point) / area;
        float towardC = Cross(b.Point - a.Point, point - a.Point) / area;
        float least = MathF.Min(MathF.Min(towardB, towardC), 1 - towardB - towardC);
        if (least > best)
        {
            best = least;
            height = a.Height + (towardB * (b.Height - a.Height)) + (towardC * (c.Height - a.Height));
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private readonly record struct Corner(Vector2 Point, float Height);

    private byte[] PaintSlopes()
    {
        float[] fine = SampleHeights();
        return Texture.Generate("Slopes", PictureSize, PictureSize, (u, v) => SlopeAt(fine, u, v)).Pixels;
    }

    private static Color SlopeAt(float[] fine, float u, float v)
    {
        int row = Math.Clamp((int)(v * PictureSize), 1, PictureSize - 2);
        int pixel = (row * PictureSize) + Math.Clamp((int)(u * PictureSize), 1, PictureSize - 2);
        var rise = new Vector2(fine[pixel + 1] - fine[pixel - 1], fine[pixel + PictureSize] - fine[pixel - PictureSize]);
        Vector2 packed = (rise * PictureSize / 4 / (2 * SteepestSlope)) + new Vector2(0.5f);
        return new Color(packed.X, packed.Y, fine[pixel]);
    }

    private float[] SampleHeights()
    {
        float[] fine = new float[PictureSize * PictureSize];
        for (int i = 0; i < fine.Length; i++)
        {
            Vector2 point = (new Vector2((i % PictureSize) + 0.5f, (i / PictureSize) + 0.5f) * 2 / PictureSize) - Vector2.One;
            fine[i] = point.LengthSquared() < 1 ? shape(point) / summit : 0;
        }

        return fine;
    }
}
