namespace Windsock.Game;

/// <summary>Marks a <see cref="KqControlSurface"/> as an aileron, whose travel an airplane's extras may change.</summary>
public sealed class KqAileron : Component;
