namespace Windsock.Game;

/// <summary>The top of the land, hills and buildings under a point: no outside view may go below it.</summary>
public static class CameraFloor
{
    /// <summary>The name of a tree's solid. A view passes through a crown, as an eye would, rather than jump over it.</summary>
    public const string TreeName = "Tree";

    private const float Above = 5000;
    private const int MostPassedOver = 4;
    private const float JustInside = 0.01f;

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Water);

    public static float Under(Vector3 point)
    {
        // The hills are solid as they are drawn, so one ray finds them as it finds the buildings and the ground.
        Vector3 from = point with { Y = MathF.Max(point.Y, 0) + Above };
        for (int passed = 0; passed < MostPassedOver; passed++)
        {
            if (!Physics.CastRay(from, Vector3.Down, 2 * Above, Scenery, out RayHit hit))
            {
                return 0;
            }

            // Aircraft, wrecks and what they carry have bodies; only what stands still is ground to a view.
            if (hit.Collider.Body is null && hit.Collider.Owner.Name != TreeName)
            {
                return hit.Point.Y;
            }

            // A ray passes over a solid that it starts inside, so this goes on below the one it met.
            from = hit.Point + (Vector3.Down * JustInside);
        }

        // So many crowns in a row are a thicket, which a view keeps above.
        return from.Y;
    }
}
