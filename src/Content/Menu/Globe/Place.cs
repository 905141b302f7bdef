namespace Windsock.Content.Menu;

/// <summary>A point of the earth, in degrees north and east.</summary>
internal readonly record struct Place(float Latitude, float Longitude)
{
    /// <summary>The point on a globe of radius 1.</summary>
    public Vector3 Direction => Quaternion.FromEuler(Latitude, -Longitude, 0).Rotate(-Vector3.Forward);

    /// <summary>Its uv on a map of the whole earth.</summary>
    public Vector2 MapUv => new((Longitude + 180) / 360, (90 - Latitude) / 180);

    /// <summary>The point at a uv of a map of the whole earth.</summary>
    public static Place OnMap(float u, float v) => new(90 - 180 * v, 360 * u - 180);
}
