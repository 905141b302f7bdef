namespace Windsock.Game;

/// <summary>Marks the disc that a rotor sweeps.</summary>
public sealed class RotorTRigger : Component;
