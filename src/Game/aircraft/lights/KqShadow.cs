namespace Windsock.Game;

/// <summary>Marks an airplane's shadow, so that the crash and the reset can find and remove it.</summary>
public sealed class KqShadow : Component;
