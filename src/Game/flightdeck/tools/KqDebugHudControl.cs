namespace Windsock.Game;

/// <summary>Stands beside <see cref="KqDebugHud"/> and does nothing.</summary>
public sealed class KqDebugHudControl : Component;
