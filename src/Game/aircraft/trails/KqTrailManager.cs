namespace Windsock.Game;

/// <summary>Traces an airplane's path with a trail, which leaves the airplane's hierarchy and travels along without turning.</summary>
public sealed class KqTrailManager : Component
{
    private const float PollPeriod = 0.5f;

    public required Material matTrail;
    public required KqPlaneControl planeControl;

    private TerrainScript? terrainScript;

    /// <summary>Where the airplane was when the trail last moved.</summary>
    private Vector3 aircraftDesloc;

    protected override void OnStart()
    {
        Owner.Add(new Trail { Material = matTrail });
        Every(PollPeriod, PollPeriod, findTerrain);
    }

    protected override void OnFrame()
    {
        if (planeControl.IsMissing())
        {
            Owner.Destroy();
        }
        else if (terrainScript is not null)
        {
            Vector3 aircraft = planeControl.Transform.LocalPosition;
            Transform.Position += aircraft - aircraftDesloc;
            aircraftDesloc = aircraft;
        }
    }

    private void findTerrain()
    {
        terrainScript = Scene.Find<TerrainScript>();
        if (terrainScript is null)
        {
            return;
        }

        aircraftDesloc = planeControl.Transform.LocalPosition;
        Transform.SetParent(null);
        Transform.LocalRotation = Quaternion.Identity;
        Cancel(findTerrain);
    }
}
