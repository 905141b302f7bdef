/*
 * Blends the device's acceleration into one static reading on each physics step, which Calibrate
 * takes as the rest pose and FixedAcceleration reports against it.
 */
namespace Windsock.Game;

/// <summary>A smoothed reading of how the device is tilted, relative to how it was held when calibrated.</summary>
public sealed class CalibrationManager : Component
{
    private const float kFilterFactor = 0.5f;
    private const float SoftZone = 0.1f;
    private const float SoftZoneRate = 25;

    private static Vector3 accel;
    private static Matrix4x4 calibrationMatrix;

    public static void Calibrate()
    {
        Vector3 accelerationSnapshot = accel;
        Quaternion rest = Quaternion.Between(-Vector3.UnitZ, accelerationSnapshot);
        // The inverse carries the held direction back onto -Z. Until this is set the matrix is all
        // zeros, and so are the calibrated Y and Z.
        calibrationMatrix = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rest));
    }

    public static Vector3 FixedAcceleration()
    {
        Vector3 calibrated = Vector3.TransformNormal(accel, calibrationMatrix);
        return new Vector3(Soften(accel.X), Soften(calibrated.Y), calibrated.Z);
    }

    protected override void OnPhysicsStep()
    {
        Vector3 prev = accel;
        accel = Vector3.Lerp(prev, Input.Acceleration.Normalized(), kFilterFactor);
    }

    /// <summary>
    /// Damps small tilts: with a step of 0.02 s, 0.05 becomes 0.025.
    /// </summary>
    private static float Soften(float tilt) => MathF.Abs(tilt) < SoftZone ? tilt * Clock.Delta * SoftZoneRate : tilt;
}
