using System.CommandLine;

namespace Windsock.Rig;

/// <summary>
/// <c>./rig newcomer</c>: a newcomer flies the first mission by keys, doing only what the tips say, and must burst its balloon
/// within the time that a player gives it, without the advice flipping back and forth on the way.
/// </summary>
public sealed class NewcomerVerb : IVerb
{
    private const float FlightTime = 180;

    /// <summary>Advice that comes back within this many seconds of giving way to other advice has flipped.</summary>
    private const float FlipTime = 6;

    private readonly Argument<string[]> ids = new("ID") { Description = "The airplanes to fly.", HelpName = "ID", DefaultValueFactory = _ => ["ailerontrainner", "cezna_172"] };
    private readonly Option<bool> trace = new("--trace") { Description = "Prints, every second of one flight, what the pilot saw and pressed beside where the aircraft and the balloon were." };
    private readonly Option<int[]> seeds = new("--seed") { Description = "Places the balloon.", DefaultValueFactory = _ => [1, 2, 3, 4, 5], AllowMultipleArgumentsPerToken = true };

    public Command Describe()
    {
        ids.AcceptOnlyFromAmong(AircraftIds.All);
        var command = new Command("newcomer", "Flies the first mission by keys, doing only what the tips say.") { ids, seeds, trace };
        command.SetAction(Run);
        return command;
    }

    private static void Fly(string id, int seed, bool traced, Report report)
    {
        using var game = new HeadlessGame(new Host { Seed = seed });
        var mission = Catalogue.Read<DefinitionMission>(Catalogue.MissionsPath(id)).First(record => record.menuOrder == 1);
        Preferences.SetInt("AlreadyShowedConfigControl", 6969);
        Preferences.SetInt("useKeyboard", 1);
        AircraftsPrefab.selectedAircraft = id;
        AircraftsPrefab.IsHelicopter = false;
        AircraftsPrefab.InMenu = false;
        KqGameManager.currentMission = mission;
        KqGameManager.currentAirplane = new DefinitionAirplane { name = id };
        game.Open(SceneNames.Flight).Run(1);

        var runner = Scene.Require<MissionController>();
        var pilot = new NewcomerPilot(game);
        var start = Clock.Now;
        var lastTrace = start;
        var burst = pilot.Fly(() =>
        {
            if (traced && Clock.Now - lastTrace >= 1)
            {
                lastTrace = Clock.Now;
                Console.WriteLine($"{Clock.Now - start,5:0}  {Where()}  {pilot.Instruments}  keys {pilot.TakePressed()}  | {pilot.Sees}");
            }

            return !runner.PendingObjectives.Any();
        }, FlightTime);
        // The step to take next changes as the aircraft answers; what has flipped is the advice's heading, the title.
        var advice = pilot.Read.Where(read => read.Name == "Coach" && read.Tip != "")
            .Select(read => read with { Tip = read.Tip.Split(": ", 2)[0] })
            .ToList();
        advice = advice.Where((read, i) => i == 0 || advice[i - 1].Tip != read.Tip).ToList();
        var flips = Flips(advice);
        var outcome = burst ? $"burst the balloon in {Clock.Now - start:0} s" : $"no balloon in {Clock.Now - start:0} s, {pilot.Instruments}";
        report.Add(burst && flips == 0, $"{id,-28} seed {seed}: {outcome}, {flips} flips of advice");
        if (!burst || flips > 0)
        {
            report.Note(string.Join(" / ", pilot.Read.Where(read => read.Tip != "").Select(read => $"{read.At - start:0}: {read.Tip}")));
        }
    }

    /// <summary>
    /// The truth behind the screen, for the trace only and never for the pilot: speed, climb, throttle, bank, pitch and height,
    /// and the nearest target's distance, bearing off the nose and height above, with how many are left.
    /// </summary>
    private static string Where()
    {
        var targets = Scene.FindAll<MissionsColliders>().Where(target => target.Owner.IsActiveInScene).ToList();
        if (PlayerAircraft.Find() is not { } aircraft || targets.Count == 0)
        {
            return "-";
        }

        var at = aircraft.Transform;
        var balloon = targets.MinBy(target => (target.Transform.Position - at.Position).Length())!;
        var way = balloon.Transform.Position - at.Position;
        var bearing = Maths.SignedAngle(Maths.HeadingOf(way) - at.Euler.Y);
        var bank = -Maths.SignedAngle(at.Euler.Z);
        var pitch = -Maths.SignedAngle(at.Euler.X);
        var velocity = aircraft.Require<Body>().Velocity;
        return $"v {velocity.Length(),3:0} vy {velocity.Y,4:0.0} thr {Joystick3DLeft.JoyThrottle:0.0} bank {bank,4:0} pitch {pitch,4:0} "
            + $"y {at.Position.Y,4:0} | balloon {new Vector2(way.X, way.Z).Length(),4:0} m {bearing,4:0}° {way.Y,4:0} up ({targets.Count})";
    }

    /// <summary>How often a tip came back soon after it gave way to another.</summary>
    private static int Flips(List<(double At, string Name, string Tip)> read) => read
        .Select((entry, i) => i >= 2 && read[i - 2].Tip == entry.Tip && entry.At - read[i - 1].At < FlipTime)
        .Count(flipped => flipped);

    private int Run(ParseResult arguments)
    {
        var report = new Report();
        var fleet = arguments.GetValue(ids)!;
        var chosen = arguments.GetValue(seeds)!;
        if (fleet is [var only] && chosen is [var seed])
        {
            Fly(only, seed, arguments.GetValue(trace), report);
            return report.Finish();
        }

        Workers.Run(fleet.SelectMany(id => chosen.Select(seed => new[] { "newcomer", id, "--seed", $"{seed}" })), report);
        return report.Finish();
    }
}
