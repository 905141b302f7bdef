namespace Windsock.Engine;

/// <summary>Named directions of our left-handed space, and the vector operations that System.Numerics lacks.</summary>
public static class VectorExtensions
{
    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
    }

    /// <summary>The unit vector in the same direction, or zero when there is no direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-12f ? vector / length : Vector3.Zero;
    }
}
