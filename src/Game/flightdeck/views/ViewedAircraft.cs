namespace Windsock.Game;

/// <summary>What the views need to know of the aircraft in flight, be it an airplane or a rotorcraft.</summary>
internal readonly record struct ViewedAircraft(SceneObject Root, float Size, float AltimeterCorrection)
{
    public static ViewedAircraft? Find()
    {
        if (AircraftsPrefab.IsHelicopter)
        {
            return Scene.Find<AircraftInfoHelicopter>() is { } rotorcraft
                ? new ViewedAircraft(rotorcraft.Owner, rotorcraft.cameraDistance, rotorcraft.altimeterCorrection)
                : null;
        }

        return Scene.Find<KqPlaneControl>() is { } airplane
            ? new ViewedAircraft(airplane.Owner, airplane.Get<KqAircraftCreator>()?.dist ?? 0, airplane.altimeterCorrection)
            : null;
    }
}
