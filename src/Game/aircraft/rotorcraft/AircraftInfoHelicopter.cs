namespace Windsock.Game;

/// <summary>Describes the rotorcraft that carries it, mainly for the cameras.</summary>
public sealed class AircraftInfoHelicopter : Component
{
    public string aircraftName = "";
    public AircraftCategory aircraftCategory;
    public float cameraDistance = 30;

    /// <summary>The world height at which it started.</summary>
    public float altimeterCorrection;

    public bool haveSpoiler;

    protected override void OnStart() => altimeterCorrection = Transform.Position.Y;
}
