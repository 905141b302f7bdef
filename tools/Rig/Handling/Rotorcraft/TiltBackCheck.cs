namespace Windsock.Rig;

/// <summary>
/// A new pilot hovering low pushes the stick well forward, or holds the key, for two seconds, then pulls back as far for as long: it is
/// nearly level again, still flying and clear of the ground. The drone, whose figures need the whole pitch rate, is left out.
/// </summary>
public sealed class TiltBackCheck : RotorcraftCheck
{
    private const float Height = 30;

    /// <summary>How far from its centre the stick is pushed, as a share of its half travel.</summary>
    private const float StickTravel = 0.4f;
    private const float PushSeconds = 2;

    /// <summary>Past this the rotor holds up less than half the weight.</summary>
    private const float SteepestTilt = 65;
    /// <summary>A held key ramps up and down again, so that holding the other one as long takes back all but about ten degrees.</summary>
    private const float LevelWithin = 12;

    public override bool AppliesTo(Trial trial) => base.AppliesTo(trial) && trial.Aircraft != nameof(Aircrafts.dronephanton);

    public override void Run(Trial trial)
    {
        foreach (bool byKeys in (bool[])[false, true])
        {
            var pilot = (RotorcraftPilot)trial.Start(byKeys: byKeys);
            var aloft = pilot.TakeOff() && pilot.Settle(Height, Pilot.Runway.Heading);
            var throttle = pilot.HoverThrottle;
            var push = MathF.Min(StickTravel * JoystickManche.PitchGain, 1);
            var (steepest, lowest) = (0f, pilot.Position.Y);
            pilot.Game.FrameEnded += () =>
                (steepest, lowest) = (MathF.Max(steepest, MathF.Abs(pilot.Pitch)), MathF.Min(lowest, pilot.Position.Y));
            var flown = aloft
                && pilot.Fly(() => new Controls(throttle, Pitch: -push), PushSeconds)
                && pilot.Fly(() => new Controls(throttle, Pitch: push), PushSeconds);
            var tilt = MathF.Abs(pilot.Pitch);
            var means = byKeys ? "keys" : $"stick {StickTravel:P0}";
            trial.Expect(
                flown && !pilot.IsOnGround && steepest <= SteepestTilt && tilt <= LevelWithin,
                $"{means} forward for {PushSeconds} s and back: steepest {steepest:0} (at most {SteepestTilt}),"
                    + $" ends at {tilt:0.0} (at most {LevelWithin}), lowest {lowest:0.0} from {Height}");
        }
    }
}
