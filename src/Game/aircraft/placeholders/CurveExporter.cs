namespace Windsock.Game;

/// <summary>Keeps spare curves with a template. It has no behaviour.</summary>
public sealed class CurveExporter : Component
{
    public Curve[] curves = [];
}
