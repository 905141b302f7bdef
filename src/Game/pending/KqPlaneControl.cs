/*
 * Holds two whole-number readings, so fractions must be dropped before storing.
 */
namespace Windsock.Game;

public sealed class KqPlaneControl : Component
{
    public int IAS;
    public int altimeterCorrection;
}
