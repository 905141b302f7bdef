namespace Windsock.Content.Views;

/// <summary>
/// The arm that carries the orbit view. It trails the aircraft's nose with a lag and never rolls, so the horizon stays level
/// while the aircraft is seen to bank and pitch.
/// </summary>
public sealed class ChaseBoom : Component
{
    private const float YawRate = 3;
    private const float PitchRate = 2.5f;

    // The orbit rides high above its arm; tilting the arm brings it down to where the horizon is well in view.
    private const float Tilt = -2;

    private float? yaw;
    private float pitch;

    /// <summary>How much of the nose's pitch the arm follows.</summary>
    public required float PitchShare { get; init; }

    protected override void OnFrame()
    {
        Vector3 nose = Transform.Root.Forward;
        float heading = Maths.HeadingOf(nose);
        float dive = -MathF.Asin(Math.Clamp(nose.Y, -1, 1)) * Maths.RadiansToDegrees;

        // The heading flips as the nose passes the vertical, so it counts for less the steeper the nose points.
        float level = 1 - (nose.Y * nose.Y);
        yaw ??= heading;
        yaw += Maths.SignedAngle(heading - yaw.Value) * Ease(YawRate * level);
        pitch += ((dive * PitchShare) - pitch) * Ease(PitchRate);
        Transform.Euler = new Vector3(pitch + Tilt, yaw.Value, 0);
    }

    private static float Ease(float rate) => 1 - MathF.Exp(-rate * Clock.Delta);
}
