/*
 * Flies three clumsy manoeuvres in turn, each in a new game: a take-off with the stick held back,
 * a swerve on the ground, and a landing with no flare. Each reports its own result, so missing one
 * goal does not keep the next from being tried. The one pilot variable is reassigned each time,
 * and Unflared reads whichever flight it holds.
 */
namespace Windsock.Rig;

/// <summary>A beginner's rough handling near the ground, which must not end in a crash.</summary>
public sealed class ForgivenessCheck : AirplaneCheck
{
    private const float UnflaredSink = 5;

    public override void Run(Trial trial)
    {
        var pilot = (AirplanePilot)trial.Start(byKeys: true);
        var yanked = pilot.Fly(() => new Controls(1, Pitch: 1), () => pilot.Position.Y > 8, 15);
        trial.Expect(yanked, $"takes off with the stick held back, at {pilot.Pitch:0} degrees of pitch");

        pilot = (AirplanePilot)trial.Start(byKeys: true);
        var heading = pilot.Heading;
        var swerved = pilot.Fly(() => new Controls(1), () => pilot.Plane.Speed > 18, 15)
            && pilot.Fly(() => new Controls(0, Rudder: 1, Brake: true), () => pilot.Velocity.Length() < 0.5f, 30);
        trial.Expect(swerved, $"swerves {Maths.SignedAngle(pilot.Heading - heading):0} degrees and stops with full rudder and brakes");

        pilot = (AirplanePilot)trial.Start();
        var arrived = pilot.TakeOff()
            && pilot.Fly(() => pilot.Steer(Unflared(), bank: 5, throttle: 0.2f), () => pilot.IsOnGround, 30)
            && pilot.FlyUntilSteady(() => new Controls(0, Brake: true), () => pilot.Velocity.Length() < 0.5f, holdSeconds: 1, seconds: 40);
        trial.Expect(arrived, $"survives meeting the ground at {UnflaredSink} units/s with a wing low and the brakes on");

        // The path angle is roughly sink over airspeed in radians: at 20 units/s, -5 / 20 is about
        // -14 degrees.
        float Unflared() => -UnflaredSink / pilot.Plane.Speed * Maths.RadiansToDegrees;
    }
}
