/*
 * Flies a whole circuit for each way of steering and frame rate, and measures the take-off run and
 * the landing roll. Both distances come from handlers that watch every frame for contact with the
 * ground.
 */
namespace Windsock.Rig;

/// <summary>Taking off, flying round and landing without brakes: by the sticks and by the keys, at slow and fast frame rates.</summary>
public sealed class CircuitCheck : AirplaneCheck
{
    private static readonly (float FrameRate, bool ByKeys)[] Ways = [(30, false), (30, true), (20, false), (144, false)];

    public override bool DependsOnLocation => true;

    public override void Run(Trial trial)
    {
        foreach (var (frameRate, byKeys) in Ways)
        {
            var pilot = (AirplanePilot)trial.Start(frameRate, byKeys);
            var way = $"{trial.Location}, {(byKeys ? "keys" : "sticks")} at {frameRate} frames/s:";
            var start = pilot.Position;
            var lastOnGround = start;
            Vector3? touchdown = null;

            // The position is updated only on the ground, so after lift-off it keeps the place
            // where the wheels last touched.
            pilot.Game.FrameEnded += () => lastOnGround = pilot.IsOnGround ? pilot.Position : lastOnGround;
            var airborne = pilot.TakeOff();
            trial.AtMost($"{way} take-off run", Vector3.Distance(start, lastOnGround), 200, airborne);

            // Attached only after the take-off, so the first run does not count as a touchdown;
            // the first contact is then kept even if the airplane bounces.
            pilot.Game.FrameEnded += () => touchdown ??= pilot.IsOnGround ? pilot.Position : null;
            pilot.UsesBrakes = false;
            var landed = airborne && pilot.Land();
            trial.AtMost($"{way} landing roll", Vector3.Distance(touchdown ?? pilot.Position, pilot.Position), 250, landed);
        }
    }
}
