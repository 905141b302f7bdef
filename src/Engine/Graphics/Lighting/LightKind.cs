namespace Windsock.Engine;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    Sun,
    Spot,
}
