namespace Windsock.Rig;

/// <summary>
/// Flying out, coming back and setting down on the spot, by the sticks and by the keys, and the mission hears of the landing.
/// </summary>
public sealed class TouchdownCheck : RotorcraftCheck
{
    private static readonly (float FrameRate, bool ByKeys)[] Ways = [(30, false), (30, true), (20, false), (144, false)];

    public override bool DependsOnLocation => true;

    public override void Run(Trial trial)
    {
        foreach (var (frameRate, byKeys) in Ways)
        {
            var pilot = (RotorcraftPilot)trial.Start(frameRate, byKeys);
            var mission = BeginLandingPhase();
            var (spot, heading) = Pilot.Runway;
            var landed = pilot.TakeOff() && pilot.HoverAt(spot + new Vector3(40, 30, 40), heading) && pilot.Land();
            var reported = landed && mission.PendingObjectives.Any() && pilot.Game.RunUntil(() => !mission.PendingObjectives.Any(), 5);
            var way = $"{trial.Location}, {(byKeys ? "keys" : "sticks")} at {frameRate} frames/s:";
            trial.AtMost($"{way} landing reported, off the spot by", Vector3.Distance(pilot.Position, spot), 5, reported);
        }
    }

    /// <summary>Puts the flight where a mission is once its objectives are done and the player has chosen to land.</summary>
    private static MissionController BeginLandingPhase()
    {
        var mission = Scene.Require<MissionController>();
        mission.BtnTryToLand();
        return mission;
    }
}
