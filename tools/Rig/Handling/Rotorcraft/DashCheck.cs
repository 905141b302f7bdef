/*
 * Holds a 35 degree tilt along the starting heading for 15 s, with the throttle taken from Toward,
 * whose target differs from the current position only in height.
 */
namespace Windsock.Rig;

/// <summary>Nose down, the rotorcraft gets somewhere without losing height.</summary>
public sealed class DashCheck : RotorcraftCheck
{
    private const float Height = 150;
    private const float Tilt = 35;
    private const float SlowestDash = 15;

    public override void Run(Trial trial)
    {
        var pilot = Aloft(trial, Height);
        var heading = pilot.Heading;
        var ahead = Pilot.DirectionOf(heading);
        var flown = pilot.Fly(
            () => pilot.Tilt(ahead, Tilt, heading, pilot.Toward(pilot.Position with { Y = Height }, heading).Throttle),
            15);
        var speed = Vector3.Dot(pilot.Velocity, ahead);
        // Signed, so only a loss can fail: ending at 155 gives -5 and passes, 139 gives 11 and
        // fails.
        var lost = Height - pilot.Position.Y;
        trial.Expect(
            flown && speed >= SlowestDash && lost < 10,
            $"forward speed {speed:0.0} (at least {SlowestDash}), height off by {MathF.Abs(lost):0.0}");
    }
}
