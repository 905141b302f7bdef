namespace Windsock.Rig;

/// <summary>An airplane that is let go in level flight at half throttle keeps its height.</summary>
public sealed class CruiseCheck : AirplaneCheck
{
    private const float Height = AboveTheHills;

    public override void Run(Trial trial)
    {
        var pilot = Aloft(trial, Height);
        pilot.Fly(() => pilot.Steer(0, 0, AirplanePilot.CruiseThrottle), 15);
        pilot.Hands.LetGo();

        var released = pilot.Position.Y;
        var drift = 0f;
        pilot.Game.FrameEnded += () => drift = MathF.Max(drift, MathF.Abs(pilot.Position.Y - released));
        pilot.Game.Run(20);
        trial.AtMost($"cruise {pilot.Plane.Speed:0.#} units/s, hands-off height drift in 20 s", drift, 15, !PlayerAircraft.IsWrecked);
    }
}
