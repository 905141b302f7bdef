/*
 * Runs the random player once for each seed and reports how each run ended. A single seed is
 * played in this process. Several are handed to workers, each given this same command with one
 * seed, so a worker takes the single path and starts no more workers. Without a seed, seed 1 is
 * played.
 */
using System.CommandLine;

namespace Windsock.Rig;

/// <summary><c>./rig monkey</c>: random play through the menu and flights, looking for anything that breaks.</summary>
public sealed class MonkeyVerb : IVerb
{
    private readonly Option<int[]> seeds = new("--seed") { Description = "One run for each seed.", AllowMultipleArgumentsPerToken = true };
    private readonly Option<int> minutes = new("--minutes") { Description = "Game time to play.", DefaultValueFactory = _ => 10 };

    public Command Describe()
    {
        var command = new Command("monkey", "Plays with random clicks, drags and keys at uneven frame times.") { seeds, minutes };
        command.SetAction(Run);
        return command;
    }

    private static void Play(int seed, int minutes, Report report)
    {
        var monkey = new Monkey(seed);
        try
        {
            monkey.Play(minutes);
            // The final state lets two runs of the same seed and length be compared.
            report.Add(true, $"seed {seed}: {minutes} minutes, {monkey.Flights} flights, final state {Monkey.Fingerprint()}");
        }
        catch (GameFaultException fault)
        {
            // The clock and the scene are static and still show the moment of the fault, so they
            // are read here before another run can change them.
            string when = $"after {Clock.Now / 60:0.0} minutes in \"{Scene.Name}\", last moves: {string.Join(", ", monkey.LastMoves)}";
            report.Add(false, $"seed {seed} {when}. Repeat with: ./rig monkey --seed {seed} --minutes {minutes}");
            Console.Error.WriteLine(fault.Message);
        }
    }

    private int Run(ParseResult arguments)
    {
        var report = new Report();
        int[] chosen = arguments.GetValue(seeds) is [_, ..] given ? given : [1];
        int length = arguments.GetValue(minutes);
        if (chosen is [var only])
        {
            Play(only, length, report);
        }
        else
        {
            Workers.Run(chosen.Select(seed => new[] { "monkey", "--seed", $"{seed}", "--minutes", $"{length}" }), report);
        }

        return report.Finish();
    }
}
