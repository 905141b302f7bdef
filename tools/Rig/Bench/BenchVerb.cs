/*
 * Builds the bench command from the benchmarks that Discover finds. With a group named it measures
 * that one directly; without, it hands Workers one command line per benchmark, each naming its
 * group and so leading back to the direct branch. Both ways fill the same report, whose Finish
 * gives the exit code.
 */
using System.CommandLine;

namespace Windsock.Rig;

/// <summary><c>./rig bench</c>: speed and memory, each figure beside its target.</summary>
public sealed class BenchVerb : IVerb
{
    private readonly Argument<string?> group = new("GROUP") { Description = "Only this group of figures.", Arity = ArgumentArity.ZeroOrOne };

    public Command Describe()
    {
        List<IBenchmark> benchmarks = [.. Discover.All<IBenchmark>()];
        group.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);
        var command = new Command("bench", "Measures speed and memory. Run it on an idle machine.") { group };
        command.SetAction(arguments =>
        {
            var report = new Report();
            // Unknown names are turned away by the parser, so finding no match means that no group
            // was given.
            if (benchmarks.Find(benchmark => benchmark.Name == arguments.GetValue(group)) is { } chosen)
            {
                chosen.Measure(report);
            }
            else
            {
                benchmarks.ForEach(benchmark => Workers.Run([["bench", benchmark.Name]], report));
            }

            return report.Finish();
        });
        return command;
    }
}
