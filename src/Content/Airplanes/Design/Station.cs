namespace Windsock.Content.Airplanes;

/// <summary>A cross-section of a hull.</summary>
/// <param name="Z">Where it lies along the airplane.</param>
/// <param name="Bottom">The height of its keel.</param>
/// <param name="Top">The height of its spine.</param>
/// <param name="HalfWidth">Half its greatest width.</param>
/// <param name="Upper">How square its upper half is: 1 is a roof, 2 an ellipse, 4 nearly a box.</param>
/// <param name="Lower">The same for its lower half.</param>
/// <param name="Waist">The share of its height at which it is widest.</param>
public readonly record struct Station(
    float Z, float Bottom, float Top, float HalfWidth, float Upper = 2, float Lower = 2, float Waist = 0.5f)
{
    public float WaistHeight => float.Lerp(Bottom, Top, Waist);

    public float MeanRadius => (HalfWidth + ((Top - Bottom) / 2)) / 2;

    public Vector3 Centre => new(0, WaistHeight, Z);

    /// <summary>The point of the outline at an angle in radians from the spine, positive to the right.</summary>
    public Vector3 PointAt(float angle)
    {
        var (across, up) = MathF.SinCos(angle);
        float squareness = up > 0 ? Upper : Lower;
        float reach = MathF.Pow(MathF.Pow(MathF.Abs(across), squareness) + MathF.Pow(MathF.Abs(up), squareness), -1 / squareness);
        return Centre + (new Vector3(across * HalfWidth, up * HalfHeight(up > 0), 0) * reach);
    }

    /// <summary>The point of the upper half above an x.</summary>
    public Vector3 PointAbove(float x)
    {
        float across = Math.Clamp(x / MathF.Max(HalfWidth, 1e-5f), -1, 1);
        float up = MathF.Pow(1 - MathF.Pow(MathF.Abs(across), Upper), 1 / Upper);
        return Centre + new Vector3(across * HalfWidth, up * HalfHeight(upper: true), 0);
    }

    private float HalfHeight(bool upper)
    {
        return upper ? Top - WaistHeight : WaistHeight - Bottom;
    }
}
