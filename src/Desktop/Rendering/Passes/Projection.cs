namespace Windsock.Desktop;

/// <summary>Matrices from offsets along the world's axes to the device's clip space, where depth falls from 1 (near) to 0 (far).</summary>
internal static class Projection
{
    public static Matrix4x4 Of(Camera camera)
    {
        Vector2 half = camera.HalfSizeAt(1);
        Vector2 shift = camera.LensShift;
        if (camera.Orthographic)
        {
            return Facing(camera.Transform.Rotation) * Parallel(half, camera.Near, camera.Far) * Matrix4x4.CreateTranslation(shift.X, shift.Y, 0);
        }

        float depthScale = camera.Near / (camera.Far - camera.Near);
        return Facing(camera.Transform.Rotation) * new Matrix4x4(
            1 / half.X, 0, 0, 0,
            0, 1 / half.Y, 0, 0,
            shift.X, shift.Y, -depthScale, 1,
            0, 0, camera.Far * depthScale, 0);
    }

    public static Matrix4x4 Facing(Quaternion rotation) => Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    public static Matrix4x4 Parallel(Vector2 halfSize, float near, float far) => new(
        1 / halfSize.X, 0, 0, 0,
        0, 1 / halfSize.Y, 0, 0,
        0, 0, -1 / (far - near), 0,
        0, 0, far / (far - near), 1);

    /// <summary>For pixels from the screen's bottom left; depth plays no part.</summary>
    public static Matrix4x4 OfScreen(Vector2 size) => new(
        2 / size.X, 0, 0, 0,
        0, 2 / size.Y, 0, 0,
        0, 0, 0, 0,
        -1, -1, 0.5f, 1);
}
