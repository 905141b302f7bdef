using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>A smooth body through cross-sections given from nose to tail, rounded off at both tips.</summary>
public sealed class Hull
{
    private const float SquarenessOfCircle = 2;

    private readonly Station[] stations;
    private readonly Spline bottom;
    private readonly Spline top;
    private readonly Spline halfWidth;
    private readonly float widest;

    public Hull(params Station[] stations)
    {
        this.stations = stations;
        widest = stations.Max(station => station.HalfWidth);
        bottom = new Spline(stations.Select(station => (AngleAt(station.Z), station.Bottom)));
        top = new Spline(stations.Select(station => (AngleAt(station.Z), station.Top)));
        halfWidth = new Spline(stations.Select(station => (AngleAt(station.Z), station.HalfWidth)));
    }

    /// <summary>The shape of the widest section: 2 is an ellipse and 5 nearly a box. Slimmer sections are rounder.</summary>
    public float Squareness { get; init; } = 2.6f;

    /// <summary>The share by which the sides lean in towards the roof.</summary>
    public float Tumblehome { get; init; } = 0.12f;

    public float NoseZ => stations[0].Z;

    public float TailZ => stations[^1].Z;

    /// <summary>The height at a share of the way from the belly to the roof.</summary>
    public float HeightAt(float z, float share) => float.Lerp(bottom.At(AngleAt(z)), top.At(AngleAt(z)), share);

    /// <summary>How far the skin is from the middle at a height; 0 above and below the hull.</summary>
    public float HalfWidthAt(float z, float y)
    {
        float rise = (2 * Maths.InverseLerp(HeightAt(z, 0), HeightAt(z, 1), y)) - 1;
        float squareness = SquarenessAt(z);
        return halfWidth.At(AngleAt(z)) * Lean(rise) * MathF.Pow(1 - MathF.Pow(MathF.Abs(rise), squareness), 1 / squareness);
    }

    public Vector3[] RingAt(float z, int sides)
    {
        var half = new Vector3(halfWidth.At(AngleAt(z)), (HeightAt(z, 1) - HeightAt(z, 0)) / 2, 0);
        var centre = new Vector3(0, HeightAt(z, 0.5f), z);
        Vector3[] unit = SweptShapes.Ring(Vector3.Zero, Vector3.Down, Vector3.Right, sides, SquarenessAt(z));
        return Array.ConvertAll(unit, point => centre + (half * point with { X = point.X * Lean(point.Y) }));
    }

    /// <summary>Places along the hull, nose first, that cut each stretch between two stations into so many steps.</summary>
    public IEnumerable<float> Cuts(int steps)
    {
        for (int i = 0; i + 1 < stations.Length; i++)
        {
            for (int step = 0; step < steps; step++)
            {
                float angle = float.Lerp(AngleAt(stations[i].Z), AngleAt(stations[i + 1].Z), (float)step / steps);
                yield return float.Lerp(NoseZ, TailZ, (1 - MathF.Cos(angle)) / 2);
            }
        }

        yield return TailZ;
    }

    public void AddTo(MeshBuilder builder, int sides, int steps) => builder.Loft([.. Cuts(steps).Select(z => RingAt(z, sides))]);

    // Interpolating over this angle instead of z is what rounds the tips: it is the latitude on a sphere as long as the hull.
    private float AngleAt(float z) => MathF.Acos(1 - (2 * Maths.InverseLerp(NoseZ, TailZ, z)));

    private float SquarenessAt(float z) => Maths.Lerp(SquarenessOfCircle, Squareness, halfWidth.At(AngleAt(z)) / widest);

    private float Lean(float rise) => 1 - (Tumblehome * MathF.Max(rise, 0) * rise);
}
