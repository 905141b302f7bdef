namespace Windsock.Rig;

/// <summary>With hands off the sticks, one of the throttle keys holds the rotorcraft where it is.</summary>
public sealed class HoverCheck : RotorcraftCheck
{
    public override void Run(Trial trial)
    {
        var pilot = Aloft(trial, 40);
        var spot = pilot.Position;
        pilot.Fly(() => pilot.Toward(spot, pilot.Heading), 8);
        pilot.Hands.LetGo();
        pilot.Game.Frame();

        // The key marked 1 is idle, and each one after it adds a tenth.
        var tenths = (int)MathF.Round(10 * pilot.HoverThrottle);
        pilot.Game.Tap(Key.Digit1 + tenths);
        var drift = 0f;
        pilot.Game.FrameEnded += () => drift = MathF.Max(drift, Vector3.Distance(pilot.Position, spot));
        pilot.Game.Run(20);
        trial.AtMost($"drift in a 20 s hover on key {tenths + 1}", drift, 5, !pilot.IsOnGround);
    }
}
