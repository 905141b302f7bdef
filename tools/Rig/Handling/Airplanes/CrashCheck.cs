namespace Windsock.Rig;

/// <summary>Flying into the ground breaks the airplane, and three seconds later a new one stands ready and can take off.</summary>
public sealed class CrashCheck : AirplaneCheck
{
    public override void Run(Trial trial)
    {
        var pilot = Aloft(trial, 60);
        var flown = pilot.Aircraft;
        pilot.Fly(() => pilot.Steer(-35, 0, 1), 15);
        var crashed = PlayerAircraft.IsWrecked;

        var crashTime = Clock.Now;
        var replaced = pilot.Game.RunUntil(() => flown.IsMissing(), 5);
        var delay = Clock.Now - crashTime;
        pilot.Game.Run(1.5f);
        var ready = !PlayerAircraft.IsWrecked && Vector3.Distance(pilot.Position, Pilot.Runway.Start) < 2 && pilot.TakeOff();
        var onTime = replaced && Math.Abs(delay - 3) < 0.2;
        trial.Expect(crashed && onTime && ready, $"crashes into the ground, is back after {delay:0.0} s and flies again");
    }
}
