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

        // The sheet's columns run the other way round from the spokes, and its rows inward from the rim.
        Mesh = Meshes.Build(name, mesh => mesh.Surface(sides, rings, (u, v) => StandingAt(Nearest(sides * (1 - u)), Nearest(rings * (1 - v)))));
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

    /// <summary>The height of the mesh as it is drawn, on its flat triangles: what is seen, what is hit and what things stand on.</summary>
    public float HeightAt(Vector2 point)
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

    /// <summary>The mesh's triangles, each by its three corners: the hill's surface, and the top of its solid.</summary>
    public IReadOnlyList<Vector3[]> Triangles => field ??= DrawnTriangles();

    private List<Vector3[]> DrawnTriangles()
    {
        var triangles = new List<Vector3[]>();
        for (int i = 0; i < Mesh.Indices.Length; i += 3)
        {
            Vector3[] corners = [Mesh.Positions[Mesh.Indices[i]], Mesh.Positions[Mesh.Indices[i + 1]], Mesh.Positions[Mesh.Indices[i + 2]]];

            // At the summit the spokes meet, and half of the innermost ring's triangles have no area.
            if (Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y is > 1e-9f or < -1e-9f)
            {
                triangles.Add(corners);
            }
        }

        return triangles;
    }

    private static int Nearest(float index) => (int)MathF.Round(index);

    private Vector3 StandingAt(int spoke, int ring)
    {
        Corner corner = CornerAt(spoke, ring);
        return corner.Point.Raised(corner.Height / summit);
    }

    // The rim lies on the ground.
    private Corner CornerAt(int spoke, int ring) => new(Plan.At(360f * spoke / sides, (float)ring / rings), ring < rings ? heights[spoke, ring] : 0);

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
