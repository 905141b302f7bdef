namespace Windsock.Rig;

/// <summary>Full throttle lifts off promptly and climbs alike at any frame rate, and pulling the throttle back comes down again.</summary>
public sealed class ClimbCheck : RotorcraftCheck
{
    public override void Run(Trial trial)
    {
        var slow = Climb(trial, 20);
        var fast = Climb(trial, 144);
        trial.AtMost(
            $"climbs at {slow:0.0} and {fast:0.0} units/s at 20 and 144 frames/s; % apart",
            100 * MathF.Abs(slow - fast) / fast,
            5,
            fast > 5);
    }

    private static float Climb(Trial trial, float frameRate)
    {
        const float Measured = 10;
        var pilot = (RotorcraftPilot)trial.Start(frameRate, byKeys: true);
        var lifted = pilot.Fly(() => new Controls(1), () => pilot.Chopper.altitude > 0.5f, 15);

        // The game began with this flight, so its clock tells the time since the spawn.
        trial.AtMost($"lift-off at {frameRate} frames/s, seconds after spawning", (float)Clock.Now, 8, lifted);

        var from = pilot.Position.Y;
        pilot.Fly(() => new Controls(1), Measured);
        var rate = (pilot.Position.Y - from) / Measured;

        var pulledBack = Clock.Now;
        var sinks = pilot.Fly(() => new Controls(0.1f), () => pilot.Velocity.Y < -2, 10);
        trial.AtMost($"descent at {frameRate} frames/s, seconds after throttling back", (float)(Clock.Now - pulledBack), 5, sinks);
        return rate;
    }
}
