namespace Windsock.Game;

/// <summary>A tag that a template may put on an airplane's wheels. It has no behaviour.</summary>
public sealed class WQWheels : Component;
