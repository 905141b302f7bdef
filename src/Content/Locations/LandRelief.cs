namespace Windsock.Content.Locations;

/// <summary>The heights of a location's drawn hills, for the views to keep above.</summary>
public sealed class LandRelief : SceneryRelief
{
    public required Location Location { get; init; }

    public required Landscape Land { get; init; }

    public override float HeightAt(Vector3 point)
    {
        Vector3 fromSpawn = point - Location.Spawn.Position;
        return Land.SurfaceAt(Plan.Turned(new Vector2(fromSpawn.X, fromSpawn.Z), -Location.Spawn.Heading));
    }
}
