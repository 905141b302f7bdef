namespace Windsock.Game;

/// <summary>Marks a view that can be pinched.</summary>
public sealed class PinchZoom : Component;
