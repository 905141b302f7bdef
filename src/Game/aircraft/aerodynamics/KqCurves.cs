namespace Windsock.Game;

/// <summary>A curve that goes by its object's name.</summary>
public sealed class KqCurves : Component
{
    public required Curve Curve;
}
