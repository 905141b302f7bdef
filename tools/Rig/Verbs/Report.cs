namespace Windsock.Rig;

/// <summary>A verb's output: a line for each result, a mark on what falls short, and a summary that gives the exit code.</summary>
public sealed class Report(TextWriter output)
{
    private const string PassMark = "ok    ";
    private const string FailMark = "SHORT ";

    private int passed;
    private int failed;

    public Report() : this(Console.Out)
    {
    }

    public void Add(bool holds, string result)
    {
        output.WriteLine((holds ? PassMark : FailMark) + result);
        passed += holds ? 1 : 0;
        failed += holds ? 0 : 1;
    }

    /// <summary>A line that explains a result; it is not taken over from other processes.</summary>
    public void Note(string line) => output.WriteLine("      " + line);

    /// <summary>Takes over the results that another process has printed, and says whether any of them fell short.</summary>
    public bool AddAll(string[] lines)
    {
        int failedBefore = failed;
        foreach (string line in lines.Where(line => line.StartsWith(PassMark) || line.StartsWith(FailMark)))
        {
            Add(line.StartsWith(PassMark), line[PassMark.Length..]);
        }

        return failed > failedBefore;
    }

    /// <summary>Prints the summary. A run that checked nothing has not passed.</summary>
    public int Finish()
    {
        output.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 && passed > 0 ? 0 : 1;
    }
}
