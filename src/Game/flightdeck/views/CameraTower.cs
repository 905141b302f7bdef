namespace Windsock.Game;

/// <summary>The view from a fixed point beside the runway, zooming in as the aircraft draws away.</summary>
public sealed class CameraTower : AircraftCamera
{
    private const float EyeHeight = 20;
    private const float EyeOffset = 30;
    private const float WidestField = 70;
    private const float NarrowestField = 15;
    private const float DistancePerDegree = 10;

    // Aiming a little low keeps the ground in the picture.
    private const float AimHeightShare = 0.85f;

    private Transform? AircraftObj;
    private float altimeterCorrection;
    private float aircraftSize;
    private Vector3? aircraftFirstPos;
    private Vector3 eye = new(-EyeOffset, EyeHeight, EyeOffset);
    private SceneObject? airplaneDummie;
    private bool isEnableTower;
    private float bkpFieldOfView;
    private Transform? oldParent;
    private GameCamera? gameCamera;

    public override void init()
    {
        if (ViewedAircraft.Find() is not { } aircraft || alreadyInited())
        {
            return;
        }

        AircraftObj = aircraft.Root.Transform;
        aircraftSize = aircraft.Size;
        altimeterCorrection = aircraft.AltimeterCorrection + EyeHeight;
        Transform.Position = Vector3.Zero;
        airplaneDummie = new SceneObject("aircraftDummie");
        airplaneDummie.Transform.Position = AircraftObj.Position;
        Get<KqSmoothLookAt>()?.Destroy();
    }

    public override void enable()
    {
        // The HUD and the reset enable a tower that is already current. It must not then save its own zoom as the base.
        if (AircraftObj is null || isEnableTower)
        {
            return;
        }

        gameCamera = Scene.Find<GameCamera>();
        if (gameCamera is not null)
        {
            bkpFieldOfView = gameCamera.standartFieldOfView;
            gameCamera.standartFieldOfView = WidestField;
        }

        isEnableTower = true;
        oldParent = Transform.Parent;
        Transform.SetParent(null, keepWorld: true);

        // Back to the spot fitted to this aircraft on first use, so that the tower view is the same each time.
        Transform.Position = eye;
    }

    public override void disable()
    {
        isEnableTower = false;
        if (bkpFieldOfView != 0 && gameCamera is not null)
        {
            gameCamera.standartFieldOfView = bkpFieldOfView;
        }

        if (oldParent is not null)
        {
            Transform.SetParent(oldParent, keepWorld: true);
        }
    }

    protected override void OnCreated()
    {
        if (!AircraftsPrefab.InMenu)
        {
            init();
        }
    }

    protected override void OnFrame()
    {
        if (!isEnableTower || AircraftObj.IsMissing() || airplaneDummie.IsMissing())
        {
            return;
        }

        Vector3 aircraft = AircraftObj.Position;
        if (aircraftFirstPos is null)
        {
            aircraftFirstPos = aircraft;
            float offset = EyeOffset * StandBack(aircraftSize);
            Transform.Position = eye = new Vector3(-offset, altimeterCorrection, offset);
        }

        if (gameCamera is not null)
        {
            float distance = Vector3.Distance(Transform.Position, aircraft);
            gameCamera.standartFieldOfView = MathF.Max(WidestField - distance / DistancePerDegree, NarrowestField);
        }

        airplaneDummie.Transform.Position = aircraft with { Y = aircraft.Y * AimHeightShare };
        Transform.LookAt(airplaneDummie.Transform.Position);
    }

    private static float StandBack(float size) => size switch
    {
        > 30 => 2.5f,
        > 15 => 2,
        _ => 1,
    };
}
