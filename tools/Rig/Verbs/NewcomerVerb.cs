using System.CommandLine;
using System.Diagnostics;

namespace Windsock.Rig;

/// <summary>
/// <c>./rig newcomer</c>: a newcomer flies an aircraft's first missions by keys, doing only what the tips say, in each of the
/// habits of real readers. Of every aircraft, mission and habit, nearly every seed must finish the objectives within the
/// time that a player gives it, and none may crash.
/// </summary>
public sealed class NewcomerVerb : IVerb
{
    private const float FlightTime = 240;

    /// <summary>Seconds from "Try to land" within which the aircraft must be down and stopped.</summary>
    private const float LandingTime = 180;

    /// <summary>Of five seeds of one aircraft, mission and habit, this many must finish without a crash.</summary>
    private const float ShareToFinish = 0.8f;

    /// <summary>Advice that comes back within this many seconds of giving way to other advice has flipped.</summary>
    private const float FlipTime = 6;

    private const string FlightMark = "flight ";

    /// <summary>Each kind of aircraft, and the second mission of the first, flown in every habit: quick enough for each change.</summary>
    private static readonly string[] Sample = ["ailerontrainner", "cezna_172", "fighter_14", "belli206"];

    private readonly Argument<string[]> ids = new("ID") { Description = "The aircraft to fly; a sample of each kind when none is given.", HelpName = "ID", DefaultValueFactory = _ => [] };
    private readonly Option<bool> all = new("--all") { Description = "Flies every aircraft of the fleet." };
    private readonly Option<int[]> missions = new("--mission") { Description = "The missions to fly; 1, and 2 of the Star Trainer, by default.", AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => [] };
    private readonly Option<string[]> habits = new("--habit") { Description = "hold (holds a key until told, a second late), tap (taps, half a second late), slow (taps, a second and a half late).", AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => [.. NewcomerPilot.Habit.All.Select(habit => habit.Name)] };
    private readonly Option<bool> landing = new("--landing") { Description = "Goes on after the objectives to land, as the words lead, and judges that landing instead: down and stopped within 3 minutes, without a crash." };
    private readonly Option<bool> trace = new("--trace") { Description = "Prints, every second of one flight, what the pilot saw and pressed beside where the aircraft and the target were." };
    private readonly Option<int[]> seeds = new("--seed") { Description = "Places the targets.", DefaultValueFactory = _ => [1, 2, 3, 4, 5], AllowMultipleArgumentsPerToken = true };

    public Command Describe()
    {
        ids.AcceptOnlyFromAmong(AircraftIds.All);
        habits.AcceptOnlyFromAmong([.. NewcomerPilot.Habit.All.Select(habit => habit.Name)]);
        var command = new Command("newcomer", "Flies the first missions by keys, doing only what the tips say.") { ids, all, missions, habits, seeds, landing, trace };
        command.SetAction(Run);
        return command;
    }

    /// <summary>One flight, and what came of it.</summary>
    private sealed record Flight(string Id, int Mission, string Habit, int Seed, bool Landing)
    {
        public string Group => $"{Id,-28} mission {Mission} {Habit,-4}{(Landing ? " landing" : "")}";

        public string[] Arguments =>
            ["newcomer", Id, "--mission", $"{Mission}", "--habit", Habit, "--seed", $"{Seed}", .. Landing ? (string[])["--landing"] : []];
    }

    private sealed record Outcome(bool Finished, double Seconds, int Crashes, int Flips)
    {
        public bool Holds => Finished && Crashes == 0;

        public override string ToString() =>
            $"{(Finished ? $"done in {Seconds:0} s" : $"not done in {Seconds:0} s")}, {Crashes} crashes, {Flips} flips";
    }

    private static Outcome Fly(Flight flight, bool traced)
    {
        using var game = new HeadlessGame(new Host { Seed = flight.Seed });
        var mission = Catalogue.Read<DefinitionMission>(Catalogue.MissionsPath(flight.Id)).First(record => record.menuOrder == flight.Mission);
        Preferences.SetInt("AlreadyShowedConfigControl", 6969);
        Preferences.SetInt("useKeyboard", 1);
        AircraftsPrefab.selectedAircraft = flight.Id;
        AircraftsPrefab.IsHelicopter = MissionsHandler.IsHelicopter(flight.Id);
        AircraftsPrefab.InMenu = false;
        KqGameManager.currentMission = mission;
        KqGameManager.currentAirplane = new DefinitionAirplane { name = flight.Id };
        game.Open(SceneNames.Flight).Run(1);

        var runner = Scene.Require<MissionController>();
        var pilot = new NewcomerPilot(game, NewcomerPilot.Habit.All.Single(habit => habit.Name == flight.Habit));
        var start = Clock.Now;
        var lastTrace = start;
        var (crashes, wasWrecked) = (0, false);
        bool Flying(Func<bool> until)
        {
            // The rig, not the pilot, counts the crashes, from the scene.
            crashes += PlayerAircraft.IsWrecked && !wasWrecked ? 1 : 0;
            wasWrecked = PlayerAircraft.IsWrecked;
            if (traced && Clock.Now - lastTrace >= 1)
            {
                lastTrace = Clock.Now;
                Console.WriteLine($"{Clock.Now - start,5:0}  {Where()}  {pilot.Instruments}  keys {pilot.TakePressed()}  | {pilot.Sees}");
            }

            return until();
        }

        var done = pilot.Fly(() => Flying(() => !runner.PendingObjectives.Any()), FlightTime);
        var outcome = new Outcome(done, Clock.Now - start, crashes, 0);
        if (done && flight.Landing)
        {
            // On to the landing, as the player would: the button, then the words again, until the mission ends.
            (crashes, start) = (0, Clock.Now);
            game.ClickWhenReady("btnTryToLand");
            game.RunUntil(() => runner.manouversCompleteds, 5);
            var landed = pilot.Fly(() => Flying(() => Scene.Name != SceneNames.Flight || !runner.PendingObjectives.Any()), LandingTime);
            outcome = new Outcome(landed, Clock.Now - start, crashes, 0);
        }

        // The step to take next changes as the aircraft answers; what has flipped is the advice's heading, the title.
        var advice = pilot.Read.Where(read => read.Name == "Coach" && read.Tip != "")
            .Select(read => read with { Tip = read.Tip.Split(": ", 2)[0] })
            .ToList();
        advice = advice.Where((read, i) => i == 0 || advice[i - 1].Tip != read.Tip).ToList();
        outcome = outcome with { Flips = Flips(advice) };
        if (traced || !outcome.Holds)
        {
            Console.WriteLine("      " + string.Join(" / ", pilot.Read.Where(read => read.Tip != "").Select(read => $"{read.At - start:0}: {read.Tip}")));
        }

        return outcome;
    }

    /// <summary>
    /// The truth behind the screen, for the trace only and never for the pilot: speed, climb, throttle, bank, pitch and height,
    /// and the nearest target's distance, bearing off the nose and height above, with how many are left.
    /// </summary>
    private static string Where()
    {
        var targets = Scene.FindAll<MissionsColliders>().Where(target => target.Owner.IsActiveInScene).ToList();
        if (PlayerAircraft.Find() is not { } aircraft)
        {
            return "-";
        }

        if (targets.Count == 0)
        {
            var v = aircraft.Require<Body>().Velocity;
            var p = aircraft.Transform.Position;
            return $"v {v.Length(),3:0} vy {v.Y,4:0.0} thr {Joystick3DLeft.JoyThrottle:0.0} bank {-Maths.SignedAngle(aircraft.Transform.Euler.Z),4:0} pitch {-Maths.SignedAngle(aircraft.Transform.Euler.X),4:0} at {p.X:0} {p.Y:0} {p.Z:0} wrecked {PlayerAircraft.IsWrecked}";
        }

        var at = aircraft.Transform;
        var target = targets.MinBy(target => (target.Transform.Position - at.Position).Length())!;
        var way = target.Transform.Position - at.Position;
        var bearing = Maths.SignedAngle(Maths.HeadingOf(way) - at.Euler.Y);
        var bank = -Maths.SignedAngle(at.Euler.Z);
        var pitch = -Maths.SignedAngle(at.Euler.X);
        var velocity = aircraft.Require<Body>().Velocity;
        return $"v {velocity.Length(),3:0} vy {velocity.Y,4:0.0} thr {Joystick3DLeft.JoyThrottle:0.0} bank {bank,4:0} pitch {pitch,4:0} "
            + $"y {at.Position.Y,4:0} | target {new Vector2(way.X, way.Z).Length(),4:0} m {bearing,4:0}° {way.Y,4:0} up ({targets.Count})";
    }

    /// <summary>How often a tip came back soon after it gave way to another.</summary>
    private static int Flips(List<(double At, string Name, string Tip)> read) => read
        .Select((entry, i) => i >= 2 && read[i - 2].Tip == entry.Tip && entry.At - read[i - 1].At < FlipTime)
        .Count(flipped => flipped);

    private int Run(ParseResult arguments)
    {
        string[] fleet = arguments.GetValue(all) ? AircraftIds.All : arguments.GetValue(ids) is { Length: > 0 } chosen ? chosen : Sample;
        int[] numbers = arguments.GetValue(missions)!;
        Flight[] flights =
        [
            .. from id in fleet
               from mission in numbers.Length > 0 ? numbers : id == AircraftIds.All[0] ? [1, 2] : [1]
               from habit in arguments.GetValue(habits)!
               from seed in arguments.GetValue(seeds)!
               select new Flight(id, mission, habit, seed, arguments.GetValue(landing)),
        ];

        if (flights is [var only])
        {
            Outcome outcome = Fly(only, arguments.GetValue(trace));
            Console.WriteLine($"{FlightMark}{only.Group} seed {only.Seed}: {outcome}|{outcome.Holds}");
            return outcome.Holds ? 0 : 1;
        }

        return Judge(flights, FlyEach(flights));
    }

    /// <summary>Flies each in a process of its own, as many at once as there are processors, and keeps what each printed.</summary>
    private static Dictionary<Flight, (Outcome? Outcome, string Notes)> FlyEach(Flight[] flights)
    {
        var results = new Dictionary<Flight, (Outcome?, string)>();
        Parallel.ForEach(flights, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, flight =>
        {
            using Process worker = Process.Start(Workers.Command(flight.Arguments))!;
            string[] lines = worker.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            worker.WaitForExit();
            string? last = lines.LastOrDefault(line => line.StartsWith(FlightMark));
            Outcome? outcome = last is null ? null : Parse(last);
            lock (results)
            {
                results[flight] = (outcome, string.Join('\n', lines.Where(line => !line.StartsWith(FlightMark))));
            }
        });
        return results;
    }

    private static Outcome Parse(string line)
    {
        // "flight … seed N: done in T s, C crashes, F flips|True"
        string[] parts = line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..].Split('|')[0].Split(", ");
        string[] first = parts[0].Split(' ');
        return new Outcome(parts[0].StartsWith("done"), double.Parse(first[^2]), int.Parse(parts[1].Split(' ')[0]), int.Parse(parts[2].Split(' ')[0]));
    }

    /// <summary>A line for each aircraft, mission and habit, with every seed's time, crashes and flips.</summary>
    private static int Judge(Flight[] flights, Dictionary<Flight, (Outcome? Outcome, string Notes)> results)
    {
        var report = new Report();
        foreach (var group in flights.GroupBy(flight => flight.Group))
        {
            var outcomes = group.Select(flight => results[flight].Outcome).ToList();
            int holding = outcomes.Count(outcome => outcome is { Holds: true });
            string seeds = string.Join("; ", group.Zip(outcomes, (flight, outcome) => $"{flight.Seed}: {outcome?.ToString() ?? "no result"}"));
            report.Add(holding >= MathF.Ceiling(ShareToFinish * outcomes.Count), $"{group.Key} {holding}/{outcomes.Count}  {seeds}");
            foreach (Flight flight in group.Where(flight => results[flight].Outcome is not { Holds: true }))
            {
                report.Note($"seed {flight.Seed}: {results[flight].Notes.Trim()}");
            }
        }

        return report.Finish();
    }
}
