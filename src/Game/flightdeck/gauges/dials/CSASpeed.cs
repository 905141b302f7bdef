namespace Windsock.Game;

/// <summary>The airspeed indicator of a light aircraft.</summary>
public sealed class CSASpeed : NeedleGauge
{
    public const float DegreesPerKnot = 1.25f;
    public const int TopSpeed = 250;

    protected override float Deflection => DegreesPerKnot * Math.Min(planeControl.IAS, TopSpeed);
}
