/*
 * Offers a static Calibrate call that returns without changing any state.
 */
namespace Windsock.Game;

public sealed class CalibrationManager : Component
{
    public static void Calibrate() { }
}
