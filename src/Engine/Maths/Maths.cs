namespace Windsock.Engine;

/// <summary>Scalar helpers. Angles are in degrees unless a name says otherwise.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends two values; the factor is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>Turns the direction about the origin and blends the length.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float factor)
    {
        if (from == Vector3.Zero || to == Vector3.Zero || factor >= 1)
        {
            return Lerp(from, to, factor);
        }

        Quaternion turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.Between(from, to), Clamp01(factor));
        return turn.Rotate(from.Normalized()) * Lerp(from.Length(), to.Length(), factor);
    }

    /// <summary>Where a value lies between two others, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one edge to the other.</summary>
    public static float SmoothStep(float from, float to, float value) => SmoothStep(InverseLerp(from, to, value));

    /// <summary>Eases a share from 0 to 1 in and out.</summary>
    public static float SmoothStep(float share) => share * share * (3 - 2 * share);

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    /// <summary>How far to the right of the z axis a direction points, seen from above: -180 to 180.</summary>
    public static float HeadingOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * RadiansToDegrees;

    /// <summary>The point that lies at an angle clockwise from the y axis, and at a distance from the origin.</summary>
    public static Vector2 Polar(float bearing, float distance)
    {
        var (sin, cos) = MathF.SinCos(bearing * DegreesToRadians);
        return new Vector2(sin, cos) * distance;
    }

    /// <summary>The same angle in 0 (included) to 360 (excluded).</summary>
    public static float WrapAngle(float degrees)
    {
        float wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped is >= 360 or <= 0 ? 0 : wrapped;
    }

    /// <summary>The same angle in -180 (excluded) to 180 (included).</summary>
    public static float SignedAngle(float degrees)
    {
        float wrapped = WrapAngle(degrees);
        return wrapped > 180 ? wrapped - 360 : wrapped;
    }
}
