namespace Windsock.Game;

/// <summary>Factors from scene units to those the instruments show.</summary>
public static class Conversions
{
    public const float MeterPerSecondToKnots = 1.94f;
    public const float MetersToFeet = 3.28f;
}
