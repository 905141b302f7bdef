using Windsock.Content.Locations;

namespace Windsock.Content.Hud;

/// <summary>
/// Looks along an airplane's path on the way down for what stands in it: trees or buildings that it would meet before it reaches
/// the ground, so that the coach can warn of them while there is still time to climb over.
/// </summary>
internal static class LandingLookout
{
    /// <summary>Seconds of flight ahead that are looked along, and at how many points.</summary>
    private const float LookAhead = 20;
    private const int Points = 20;

    /// <summary>Metres above the top of what stands ahead that the path must clear.</summary>
    private const float Clearance = 4;

    private const float Above = 2000;

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Water);

    /// <summary>Metres from a point down to what lies under it, the land or whatever stands on it; its height where nothing does.</summary>
    public static float HeightAbove(Vector3 position) =>
        Physics.CastRay(position, Vector3.Down, Above, Scenery, out RayHit hit) ? position.Y - hit.Point.Y : position.Y;

    /// <summary>What stands in the way ahead, by name, or null when the way is clear.</summary>
    public static string? InTheWay(Vector3 position, Vector3 velocity)
    {
        Vector3 level = velocity with { Y = 0 };
        float speed = level.Length();
        if (speed < 1)
        {
            return null;
        }

        for (int i = 1; i <= Points; i++)
        {
            float seconds = LookAhead * i / Points;
            Vector3 point = position + (level * seconds);
            float path = position.Y + (MathF.Min(velocity.Y, 0) * seconds);

            // The hills are solid as they are drawn, so the first solid that a ray from above meets is what the path meets.
            if (!Physics.CastRay(point with { Y = MathF.Max(path, 0) + Above }, Vector3.Down, 2 * Above, Scenery, out RayHit hit)
                || hit.Collider.Body is not null)
            {
                continue;
            }

            if (IsLand(hit.Collider))
            {
                if (path < hit.Point.Y)
                {
                    // Past where the path meets the land, nothing more is in the way.
                    return null;
                }
            }
            else if (path < hit.Point.Y + Clearance)
            {
                return hit.Collider.Owner.Name == CameraFloor.TreeName ? "Trees" : "Something";
            }
        }

        return null;
    }

    private static bool IsLand(Collider collider) =>
        collider.Owner.Layer is Layers.Ground or Layers.Water || collider.Owner.Name == Hill.SolidName;
}
