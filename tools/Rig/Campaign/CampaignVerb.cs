using System.CommandLine;

namespace Windsock.Rig;

/// <summary><c>./rig campaign</c>: the test pilot flies each aircraft's missions in order, from a fresh install.</summary>
public sealed class CampaignVerb : IVerb
{
    /// <summary>A figure flown well is recognised at once; one that takes more tries than this says the pilot or the game is at fault.</summary>
    private const int TriesAllowed = 3;

    private readonly Option<string[]> aircraft = new("--aircraft") { Description = "Only this aircraft. May be repeated.", HelpName = "ID" };
    private readonly Option<int> seed = new("--seed") { Description = "Places the targets." };
    private readonly Option<int> missions = new("--missions")
    {
        Description = "Stop after this many missions.",
        DefaultValueFactory = _ => MissionProgress.MissionsPerAircraft,
    };

    public Command Describe()
    {
        aircraft.AcceptOnlyFromAmong(AircraftIds.All);
        var command = new Command("campaign", "Flies every mission through to its landing and checks the saved progress.") { aircraft, seed, missions };
        command.SetAction(Run);
        return command;
    }

    private static void Fly(string id, int seed, int missions, Report report)
    {
        var game = new HeadlessGame(new Host { Seed = seed });
        int number = 1;
        MissionFlyer? flyer = null;
        try
        {
            game.Boot().ChooseAircraft(id);
            for (; number <= missions; number++)
            {
                flyer = null; // a fault on the way into this mission shows no tries from the last
                flyer = MissionFlyer.StartFromMenu(game, number);
                flyer.FlyToTheEnd();

                MissionStatus status = Status(number);
                bool unlocked = number == MissionProgress.MissionsPerAircraft || Status(number + 1) == MissionStatus.Unlocked;
                string outcome = $"{status}{(unlocked ? "" : ", the next is not unlocked")} in {flyer.Elapsed:0} s, {flyer.Crashes} crashes";
                report.Add(status == MissionStatus.LandCompleted && unlocked && MostTries(flyer) <= TriesAllowed, Line(outcome));
            }
        }
        catch (GameFaultException fault)
        {
            report.Add(false, Line(fault.Message));
        }

        MissionStatus Status(int mission) => PlayerPrefsHelper.GetMissionStatus(id, MissionProgress.MissionName(mission));

        string Line(string outcome) => $"{id,-28} mission {number,2}: {outcome}{Tries(flyer)}";
    }

    private static int MostTries(MissionFlyer flyer) => flyer.FigureTries.SelectMany(figure => figure.Tries).DefaultIfEmpty(0).Max();

    /// <summary>Such as ", tries: Loop 1, Roll 2 and 1" for a flight in which one loop and two rolls were asked for.</summary>
    private static string Tries(MissionFlyer? flyer) => flyer is null || !flyer.FigureTries.Any()
        ? ""
        : $", tries: {string.Join(", ", flyer.FigureTries.Select(figure => $"{figure.Figure} {string.Join(" and ", figure.Tries)}"))}";

    private int Run(ParseResult arguments)
    {
        var report = new Report();
        string[] ids = arguments.GetValue(aircraft) is [_, ..] chosen ? chosen : AircraftIds.All;
        var (seedValue, count) = (arguments.GetValue(seed), Math.Min(arguments.GetValue(missions), MissionProgress.MissionsPerAircraft));
        if (ids is [var only])
        {
            Fly(only, seedValue, count, report);
        }
        else
        {
            Workers.Run(ids.Select(id => new[] { "campaign", "--aircraft", id, "--seed", $"{seedValue}", "--missions", $"{count}" }), report);
        }

        return report.Finish();
    }
}
