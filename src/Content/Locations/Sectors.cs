namespace Windsock.Content.Locations;

/// <summary>Scenery is batched in wedges around the airfield, so that a view draws only the few that it faces.</summary>
public static class Sectors
{
    private const int Wedges = 10;
    private const float AirfieldRadius = 400;

    /// <summary>The batch for what stands at a point of the plan. The airfield itself is batch 0.</summary>
    public static int Of(Vector3 foot)
    {
        var point = new Vector2(foot.X, foot.Z);
        return point.Length() < AirfieldRadius ? 0 : 1 + (int)(Maths.WrapAngle(Plan.BearingOf(point)) * Wedges / 360);
    }
}
