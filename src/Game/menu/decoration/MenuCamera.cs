namespace Windsock.Game;

/// <summary>Marks the camera that the hangar's light sprites face.</summary>
public sealed class MenuCamera : Component;
