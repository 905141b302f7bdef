namespace Windsock.Rig;

/// <summary>
/// Each figure that the aircraft's missions ask for, flown once the way its help picture shows it, is recognised at the first try:
/// by the sticks at slow, usual and fast frame rates, and by the keys.
/// </summary>
public sealed class FiguresCheck : IHandlingCheck
{
    private static readonly (float FrameRate, bool ByKeys)[] Ways = [(30, false), (20, false), (144, false), (30, true)];

    public bool AppliesTo(Trial trial) => true;

    public void Run(Trial trial)
    {
        foreach (var (frameRate, byKeys) in Ways)
        {
            var pilot = trial.Start(frameRate, byKeys);
            var figures = Catalogue.Read<DefinitionMission>(Catalogue.MissionsPath(trial.Aircraft))
                .SelectMany(mission => mission.missionTypes ?? [])
                .Where(kind => kind < MissionType.LandAircraft)
                .Distinct()
                .Order()
                .ToList();
            bool airborne = pilot.TakeOff();
            var missed = figures.FindAll(figure => !(airborne && new Aerobatics(pilot).Fly(figure)));
            trial.Expect(
                figures is not [] && missed is [],
                $"{figures.Count} figures, {(byKeys ? "keys" : "sticks")} at {frameRate} frames/s: {(missed is [] ? "each recognised at the first try" : $"missed {string.Join(", ", missed)}")}");
        }
    }
}
