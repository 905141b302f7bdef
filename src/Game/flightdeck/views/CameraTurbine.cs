namespace Windsock.Game;

/// <summary>The passenger's view of the engine.</summary>
public sealed class CameraTurbine : PassengerCamera;
