/*
 * Measures a loop, a roll and a steady turn in one flight and reports each to the trial. Revolve
 * times the first two and also flies the turn, whose radius comes from the recorded path. Settle
 * brings the airplane back to height between them, so each starts from level flight.
 */
namespace Windsock.Rig;

/// <summary>How quickly an airplane loops, rolls and turns.</summary>
public sealed class AgilityCheck : AirplaneCheck
{
    private const float Height = AboveTheHills;
    private const float TurnBank = 70;

    public override void Run(Trial trial)
    {
        var pilot = Aloft(trial, Height);
        var looped = Revolve(pilot, () => new Controls(1, Pitch: 1), () => pilot.Rates.X, out var loopSeconds);
        trial.AtMost("full-stick loop, seconds", loopSeconds, 10, looped);

        pilot.Settle(Height, pilot.Heading);
        var rolled = Revolve(pilot, () => new Controls(AirplanePilot.CruiseThrottle, Roll: 1), () => pilot.Rates.Z, out var rollSeconds);
        // The limits allow a full roll between 1.44 and 6 seconds.
        trial.Expect(rolled && 360 / rollSeconds is >= 60 and <= 250, $"roll rate {360 / rollSeconds:0} degrees/s (60 to 250)");

        pilot.Settle(Height, pilot.Heading);
        // Six seconds of turning come before the recording, so rolling into the bank does not
        // distort the circle.
        var banked = pilot.Fly(Turn, 6);
        var path = new List<Vector3>();
        pilot.Game.FrameEnded += () => path.Add(pilot.Position);
        var turned = banked && Revolve(pilot, Turn, () => pilot.Body.AngularVelocity.Y * Maths.RadiansToDegrees, out _);
        // Extents are half the sides of the box round the path, so the larger one on the ground is
        // the radius.
        var circle = Bounds.Around([.. path]).Extents;
        trial.AtMost($"turn radius at {pilot.Bank:0} degrees of bank", MathF.Max(circle.X, circle.Z), 130, turned);

        Controls Turn() => pilot.Steer(pilot.ClimbTo(Height), TurnBank, 0.7f);
    }

    /// <summary>Holds the controls until a rate has added up to a full turn.</summary>
    private static bool Revolve(Pilot pilot, Func<Controls> steer, Func<float> rate, out float seconds)
    {
        var began = Clock.Now;
        var degrees = 0f;
        // The rate is signed, so turning back subtracts. At a steady 90 degrees a second the sum
        // reaches 360 after 4 seconds; after 40 the attempt fails.
        var done = pilot.Fly(steer, () => (degrees += rate() * Clock.Delta) >= 360, 40);
        seconds = (float)(Clock.Now - began);
        return done;
    }
}
