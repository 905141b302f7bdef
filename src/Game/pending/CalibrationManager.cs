namespace Windsock.Game;

public sealed class CalibrationManager : Component
{
    public static void Calibrate()
    {
    }

    public static Vector3 FixedAcceleration() => Vector3.Zero;
}
