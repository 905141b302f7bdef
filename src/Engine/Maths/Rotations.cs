namespace Windsock.Engine;

/// <summary>
/// Euler angles are degrees, applied z, then x, then y: positive x is nose down, positive y turns right and positive z banks left.
/// </summary>
public static class Rotations
{
    // Closer to vertical than this, heading and bank can no longer be told apart in single precision.
    private const double VerticalSine = 0.9999999;

    // Rounding must not make a level attitude read back as 359.99999.
    private const double AngleNoise = 1e-4;

    extension(Quaternion)
    {
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

        /// <summary>The rotation whose z axis is <paramref name="forward"/> and whose y axis leans toward <paramref name="up"/>.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized();
            Vector3 x = Vector3.Cross(up, z).Normalized();
            if (x == Vector3.Zero)
            {
                return Quaternion.Between(Vector3.Forward, z);
            }

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(x.AsVector4(), y.AsVector4(), z.AsVector4(), Vector4.UnitW));
        }

        /// <summary>The shortest rotation that turns one direction onto another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            from = from.Normalized();
            to = to.Normalized();
            float cosine = Vector3.Dot(from, to);
            if (cosine < -0.999999f)
            {
                return Quaternion.About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up), 180);
            }

            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
        }
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The Euler angles, each in 0 to 360, with x within 90 of level.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        double sinePitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
        if (Math.Abs(sinePitch) > VerticalSine)
        {
            return new Vector3(sinePitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);
        }

        return new Vector3(
            Degrees(Math.Asin(sinePitch)),
            Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
            Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
    }

    private static float Degrees(double radians)
    {
        double degrees = double.RadiansToDegrees(radians);
        return Math.Abs(degrees) < AngleNoise ? 0 : Maths.WrapAngle((float)degrees);
    }
}
