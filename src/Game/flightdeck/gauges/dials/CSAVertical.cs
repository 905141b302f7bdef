namespace Windsock.Game;

/// <summary>The vertical-speed indicator of a light aircraft.</summary>
public sealed class CSAVertical : NeedleGauge
{
    public const float DegreesPerUnit = 4;
    public const int TopRate = 40;

    protected override float Deflection => DegreesPerUnit * Math.Clamp(planeControl.VerticalSpeed, -TopRate, TopRate);
}
