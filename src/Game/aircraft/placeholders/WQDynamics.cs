namespace Windsock.Game;

/// <summary>A tag that a template may put on an airplane's force points. It has no behaviour.</summary>
public sealed class WQDynamics : Component;
