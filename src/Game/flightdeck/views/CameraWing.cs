namespace Windsock.Game;

/// <summary>The passenger's view along the wing.</summary>
public sealed class CameraWing : PassengerCamera;
