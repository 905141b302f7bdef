/*
 * Puts one airplane through two upsets in the same flight, a tail slide and then a dive, each
 * ending in Settle as proof of recovery. PointNose steers both by pitch alone. A frame handler
 * records the extremes that the results quote.
 */
namespace Windsock.Rig;

/// <summary>A tail slide and a full-power dive stay finite, and can be recovered from.</summary>
public sealed class UpsetCheck : AirplaneCheck
{
    private const float Height = 1100;

    public override void Run(Trial trial)
    {
        var pilot = Aloft(trial, Height);
        var (slowest, fastest, spin) = (0f, 0f, 0f);
        pilot.Game.FrameEnded += () =>
        {
            slowest = MathF.Min(slowest, pilot.Plane.Speed);
            fastest = MathF.Max(fastest, pilot.Velocity.Length());
            spin = MathF.Max(spin, pilot.Body.AngularVelocity.Length());
        };

        var slid = pilot.Fly(() => PointNose(pilot, Vector3.Up, throttle: 0.6f), 3.5f)
            && pilot.Fly(() => PointNose(pilot, Vector3.Up, throttle: 0), () => pilot.Velocity.Y < 3, 20)
            && pilot.Fly(() => new Controls(0), 7)
            && pilot.Settle(Height, pilot.Heading);
        trial.Expect(slid && slowest < 0, $"tail slide at {-slowest:0.#} units/s backward, spin at most {spin:0.#} rad/s, recovered");

        // The handler is still attached, so without this reset the slide's top speed could be
        // reported as the dive's.
        fastest = 0;
        var dived = pilot.Fly(() => PointNose(pilot, Vector3.Down, throttle: 1), () => pilot.Position.Y < AboveTheHills + 150, 30)
            && pilot.Settle(AboveTheHills, pilot.Heading);
        trial.Expect(dived && float.IsFinite(fastest), $"full-power dive to {fastest:0} units/s, recovered");
    }

    /// <summary>
    /// Takes the pitch error from the direction in the airplane's own axes, less a damping share of
    /// the pitch rate. An error of 9 with a rate of 15 gives (9 - 3) / 15 = 0.4 of full stick.
    /// </summary>
    private static Controls PointNose(Pilot pilot, Vector3 direction, float throttle)
    {
        var wanted = pilot.Aircraft.Transform.DirectionToLocal(direction);
        var degrees = MathF.Atan2(wanted.Y, wanted.Z) * Maths.RadiansToDegrees;
        return new Controls(throttle, Math.Clamp((degrees - pilot.Rates.X * 0.2f) / 15, -1, 1));
    }
}
