using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The planner's flat map. It runs on past the date line, so that the tour's last leg is as short as it is on the globe.</summary>
internal static class Chart
{
    public static readonly Color Surround = Color.Hex(0x050A18);

    private const float CentreLongitude = -55;
    private const float CentreLatitude = 26;
    private const float West = -300;
    private const float East = 210;
    private const float South = -66;
    private const float North = 90;
    private const float FadeDegrees = 14;
    private const float GridDegrees = 15;
    private const float DotSpacing = 3.4f;

    // Taller than wide, which makes up for the slant at which the map is seen.
    private static readonly Vector2 UnitsPerDegree = new(1.8f, 2.6f);

    // The day's picture is soft this close. Its land classes are drawn again with sharp edges from a field of where each lies.
    private static readonly Material Paper = new("Chart", Shading.Unlit)
    {
        Shader = "Chart",
        MainTexture = EarthMap.Day,
        DetailTexture = EarthMap.LandClasses,
        Blend = Blend.Alpha,
        Hazy = false,
    };

    public static Material Ink { get; } =
        new("Chart ink", Shading.Unlit) { Blend = Blend.Alpha, Hazy = false, IgnoresDepth = true, TwoSided = true, DrawOrder = 1 };

    /// <summary>Where each stop of the tour lies. Each is placed the short way round from the one before.</summary>
    public static Vector3[] Stops { get; } = PlaceStops();

    public static void Build(SceneObject parent)
    {
        parent.AddScenery("Map", Meshes.Cached("Chart", DrawPaper), Paper);
        parent.AddScenery("Lines", Meshes.Cached("Chart lines", DrawLines), Ink);
    }

    public static Vector3 PointOf(Place place) =>
        new((place.Longitude - CentreLongitude) * UnitsPerDegree.X, 0, (place.Latitude - CentreLatitude) * UnitsPerDegree.Y);

    private static Place PlaceOf(Vector3 point) =>
        new(point.Z / UnitsPerDegree.Y + CentreLatitude, point.X / UnitsPerDegree.X + CentreLongitude);

    private static Vector3[] PlaceStops()
    {
        List<Vector3> stops = [];
        float longitude = 0;
        foreach (var (_, place) in WorldTour.Stops)
        {
            longitude += Maths.SignedAngle(place.Longitude - longitude);
            stops.Add(PointOf(place with { Longitude = longitude }));
        }

        return [.. stops];
    }

    /// <summary>1 on the map, falling to 0 at its edges.</summary>
    private static float Presence(Vector3 point)
    {
        var (latitude, longitude) = PlaceOf(point);
        float inside = MathF.Min(MathF.Min(longitude - West, East - longitude) / 2, MathF.Min(latitude - South, North - latitude));
        return Maths.SmoothStep(0, FadeDegrees, inside);
    }

    private static void FadeEdges(MeshBuilder b) =>
        b.Rework(vertex => vertex with { Color = vertex.Color.WithAlpha(vertex.Color.A * Presence(vertex.Position)) });

    private static void DrawPaper(MeshBuilder b)
    {
        b.Color = Color.Hex(0xC4CEDC);
        b.Surface(48, 24, (u, v) => PointOf(new Place(float.Lerp(South, North, v), float.Lerp(West, East, u))));
        b.Rework(vertex => vertex with { Uv = PlaceOf(vertex.Position).MapUv, Normal = Vector3.Up });
        FadeEdges(b);
    }

    private static void DrawLines(MeshBuilder b)
    {
        DrawGrid(b);
        DrawCoasts(b);
        DrawTour(b);
        FadeEdges(b);
    }

    private static void DrawGrid(MeshBuilder b)
    {
        b.Color = Color.White.WithAlpha(0.13f);
        for (float longitude = West; longitude < East; longitude += GridDegrees)
        {
            for (float latitude = -5 * GridDegrees; latitude < North; latitude += GridDegrees)
            {
                var corner = new Place(latitude, longitude);
                Stroke(b, corner, corner with { Latitude = latitude + GridDegrees }, 0.3f);
                Stroke(b, corner, corner with { Longitude = longitude + GridDegrees }, 0.4f);
            }
        }
    }

    // The picture is soft when the camera comes close. These lines keep the coasts sharp.
    private static void DrawCoasts(MeshBuilder b)
    {
        b.Color = Color.Hex(0xF4EBCB, 0.75f);
        foreach (Place[] coast in EarthMap.Coasts())
        {
            foreach (var (start, end) in coast.Zip(coast.Skip(1)))
            {
                foreach (float turn in (float[])[-360, 0, 360])
                {
                    Stroke(b, start with { Longitude = start.Longitude + turn }, end with { Longitude = end.Longitude + turn }, 0.42f);
                }
            }
        }
    }

    private static void DrawTour(MeshBuilder b)
    {
        b.Color = Color.Hex(0xFFD9B0, 0.9f);
        foreach (var (from, to) in Stops.Zip(Stops.Skip(1)))
        {
            int dots = (int)(Vector3.Distance(from, to) / DotSpacing);
            for (int dot = 1; dot < dots; dot++)
            {
                b.Disc(Vector3.Lerp(from, to, (float)dot / dots), Vector3.Up, 0.6f, sides: 6);
            }
        }
    }

    private static void Stroke(MeshBuilder b, Place from, Place to, float width)
    {
        var (start, end) = (PointOf(from), PointOf(to));
        if (Presence(start) + Presence(end) > 0)
        {
            Vector3 side = Vector3.Cross(Vector3.Up, end - start).Normalized() * (width / 2);
            b.Quad(start - side, end - side, end + side, start + side);
        }
    }
}
