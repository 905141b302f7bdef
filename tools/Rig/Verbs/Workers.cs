using System.Diagnostics;

namespace Windsock.Rig;

/// <summary>A process holds one game at a time, so long runs are shared out among copies of this tool.</summary>
public static class Workers
{
    /// <summary>How to start this tool again.</summary>
    public static ProcessStartInfo Command(params IEnumerable<string> arguments) =>
        new("dotnet", [typeof(Workers).Assembly.Location, .. arguments]) { RedirectStandardOutput = true };

    /// <summary>Runs each command line, as many at once as there are processors, and passes their results on.</summary>
    public static void Run(IEnumerable<string[]> commandLines, Report report)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(commandLines, options, arguments =>
        {
            using Process worker = Process.Start(Command(arguments))!;
            string[] lines = worker.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            worker.WaitForExit();
            lock (report)
            {
                if (!report.AddAll(lines) && worker.ExitCode != 0)
                {
                    report.Add(false, $"{string.Join(' ', arguments)} ended with exit code {worker.ExitCode}");
                }
            }
        });
    }
}
