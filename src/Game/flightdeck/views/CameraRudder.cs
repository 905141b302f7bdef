namespace Windsock.Game;

/// <summary>The view forward from the top of the tail.</summary>
public sealed class CameraRudder : AircraftCamera;
