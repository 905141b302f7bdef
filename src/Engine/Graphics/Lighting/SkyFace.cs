namespace Windsock.Engine;

/// <summary>One face of a six-sided sky: the way to it, and the way to its top edge.</summary>
public readonly record struct SkyFace(Vector3 Ahead, Vector3 Up)
{
    /// <summary>In the order of <see cref="Atmosphere.Skybox"/>.</summary>
    public static IReadOnlyList<SkyFace> All { get; } =
    [
        new(Vector3.UnitZ, Vector3.UnitY),
        new(-Vector3.UnitZ, Vector3.UnitY),
        new(-Vector3.UnitX, Vector3.UnitY),
        new(Vector3.UnitX, Vector3.UnitY),
        new(Vector3.UnitY, -Vector3.UnitZ),
        new(-Vector3.UnitY, Vector3.UnitZ),
    ];

    /// <summary>Where a point of the face's picture lies on a cube round the origin.</summary>
    public Vector3 PointAt(Vector2 uv) => Ahead + Vector3.Cross(Up, Ahead) * (2 * uv.X - 1) + Up * (1 - 2 * uv.Y);
}
