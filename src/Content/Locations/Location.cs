namespace Windsock.Content.Locations;

/// <summary>
/// One place to fly. It is described on a plan whose origin is the spawn point, with y along the runway and x to its right;
/// bearings are degrees to the right of the runway's heading.
/// </summary>
public sealed record Location(string Id)
{
    public required Weather Weather { get; init; }

    public required Soil Soil { get; init; }

    public required FarRidges Horizon { get; init; }

    /// <summary>Laid in order, each keeping off the ground that the earlier ones took: water and hills first, trees last.</summary>
    public required IReadOnlyList<IFeature> Features { get; init; }

    public SpawnPoint Spawn => SpawnPoint.ByLocation[Id];

    /// <summary>Where a point of the world lies on the plan.</summary>
    public Vector2 OnPlan(Vector3 world)
    {
        Vector3 offset = world - Spawn.Position;
        return Plan.Turned(new Vector2(offset.X, offset.Z), -Spawn.Heading);
    }
}
