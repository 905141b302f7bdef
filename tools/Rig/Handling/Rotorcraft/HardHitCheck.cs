namespace Windsock.Rig;

/// <summary>Diving into the ground leaves a wreck, which stays until the reset brings a rotorcraft that flies again.</summary>
public sealed class HardHitCheck : RotorcraftCheck
{
    public override void Run(Trial trial)
    {
        var pilot = Aloft(trial, 150);
        var heading = pilot.Heading;
        pilot.Fly(() => pilot.Tilt(Pilot.DirectionOf(heading), 110, heading, throttle: 0.5f), 20);
        pilot.Game.Run(6);
        var wrecked = PlayerAircraft.IsWrecked && Scene.Find("Wreck") is not null;

        pilot.Game.Tap(Key.Space);
        pilot.Game.Run(1.5f);
        var cleared = !PlayerAircraft.IsWrecked && Scene.Find("Wreck") is null;
        trial.Expect(wrecked && cleared && pilot.TakeOff(), "a hard hit leaves a wreck until the reset, after which it flies again");
    }
}
