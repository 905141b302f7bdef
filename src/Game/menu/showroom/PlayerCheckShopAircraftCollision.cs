/*
 * Turns trigger overlaps with tagged exhibits into calls on the hangar controller. The start of an
 * overlap counts only if an enabled camera has the exhibit in view; its end is passed on without
 * that test.
 */
namespace Windsock.Game;

/// <summary>Reports the showroom aircraft that the pilot walks up to and away from.</summary>
public sealed class PlayerCheckShopAircraftCollision : Component, ITriggerListener
{
    public required HangarController hangarController;

    public void OnOverlapBegan(Collider other)
    {
        if (other.Owner.Tag == HangarController.ExhibitTag && IsInView(other.Require<MeshRenderer>()))
        {
            hangarController.CheckCollision(other.Transform);
        }
    }

    public void OnOverlapEnded(Collider other)
    {
        if (other.Owner.Tag == HangarController.ExhibitTag)
        {
            hangarController.OnDeselection();
        }
    }

    private static bool IsInView(MeshRenderer exhibit)
    {
        Bounds bounds = exhibit.WorldBounds;
        // A sphere round the centre stands in for the box: extents of (1, 2, 2) give a radius of
        // 3.
        float radius = bounds.Extents.Length();
        foreach (Camera camera in Scene.Active<Camera>())
        {
            Vector3 ahead = camera.Transform.DirectionToLocal(bounds.Centre - camera.Transform.Position);
            Vector2 reach = camera.HalfSizeAt(ahead.Z) + new Vector2(radius);
            // Each limit is widened by the radius, so an exhibit that is only partly in view still
            // counts.
            if (camera.Enabled && ahead.Z > -radius && MathF.Abs(ahead.X) < reach.X && MathF.Abs(ahead.Y) < reach.Y)
            {
                return true;
            }
        }

        return false;
    }
}
