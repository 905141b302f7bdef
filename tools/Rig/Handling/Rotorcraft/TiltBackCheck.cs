namespace Windsock.Rig;

/// <summary>
/// A new pilot hovering low pushes the stick well forward for two seconds, then pulls it back as far for as long: the rotorcraft is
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
    private const float LevelWithin = 10;

    public override bool AppliesTo(Trial trial) => base.AppliesTo(trial) && trial.Aircraft != nameof(Aircrafts.dronephanton);

    public override void Run(Trial trial)
    {
        var pilot = (RotorcraftPilot)Aloft(trial, Height);
        var throttle = pilot.HoverThrottle;
        var push = MathF.Min(StickTravel * JoystickManche.PitchGain, 1);
        var (steepest, lowest) = (0f, pilot.Position.Y);
        pilot.Game.FrameEnded += () =>
            (steepest, lowest) = (MathF.Max(steepest, MathF.Abs(pilot.Pitch)), MathF.Min(lowest, pilot.Position.Y));
        var flown = pilot.Fly(() => new Controls(throttle, Pitch: -push), PushSeconds)
            && pilot.Fly(() => new Controls(throttle, Pitch: push), PushSeconds);
        var tilt = MathF.Abs(pilot.Pitch);
        trial.Expect(
            flown && !pilot.IsOnGround && steepest <= SteepestTilt && tilt <= LevelWithin,
            $"stick {StickTravel:P0} forward for {PushSeconds} s and back: steepest {steepest:0} (at most {SteepestTilt}),"
                + $" ends at {tilt:0.0} (at most {LevelWithin}), lowest {lowest:0.0} from {Height}");
    }
}
