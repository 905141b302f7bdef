/*
 * Drives a drawn game through the hangar, the globe and the route planner, then flies one airliner
 * from every location, and holds the rate of each screen, and of the slowest flight in each view,
 * against a target of 30. At each stop, warm-up frames come first, then 45 timed frames for the
 * median, then 6 with a pass-by-pass breakdown attached, and last a reference with the same
 * triangle and pixel counts. Two fields gather game work and allocation over the timed frames;
 * they are emptied before the flights, so the closing figures cover flight only.
 */
using System.Globalization;
using Windsock.Desktop;

namespace Windsock.Rig;

/// <summary>
/// Whole frames, mixed and drawn at 1280 x 720 and the automatic quality level. Each figure comes with a plain frame's, drawn in the
/// same run, and with where the time of the slowest ones goes.
/// </summary>
public sealed class FrameRateBench : IBenchmark
{
    private const int WarmUpFrames = 15;
    private const int MeasuredFrames = 45;
    private const int BrokenDownFrames = 6;
    private const double Target = 30;

    /// <summary>
    /// Seconds of game work, one entry for each timed frame, so its count is also the divisor for
    /// the allocated bytes.
    /// </summary>
    private readonly List<double> work = [];
    private long allocated;

    public string Name => "frames";

    public void Measure(Report report)
    {
        using var drawn = new DrawnGame();
        using FrameBreakdown breakdown = drawn.Renderer.NewBreakdown();
        HeadlessGame game = drawn.Game.Boot();
        game.Run(2);
        Print(report, $"hangar at level {Quality.Level}", Measure(drawn, breakdown));
        game.Click("ButtonPlay");
        game.Run(2);
        Print(report, "globe", Measure(drawn, breakdown));
        game.Click("ButtonRoutePlanner");
        game.Run(3);
        Print(report, "route planner, close", Measure(drawn, breakdown));
        game.Tap(Key.Escape);
        game.Run(2);

        work.Clear();
        allocated = 0;
        // GroupBy drains the lazy Fly sequence before it hands out its first group, so every
        // location is flown and measured before any flight figure is printed.
        foreach (var rates in SpawnPoint.ByLocation.Keys.SelectMany(location => Fly(drawn, breakdown, location)).GroupBy(rate => rate.View))
        {
            var (view, location, frame) = rates.MinBy(rate => rate.Frame.Rate);
            Print(report, $"largest airliner, {view} view, heaviest at {location}", frame);
            // The worst multiple is sought apart from the lowest rate, so it may come from another
            // location than the one printed above.
            double heaviest = rates.Max(rate => rate.Frame.Multiple);
            report.Note($"at its most, a {view} view frame took {heaviest:0.00} times as long as its plain one");
        }

        // Smoke, trails and sound cost nothing in a headless run, so these two are taken again here.
        report.Under("game work with effects and sound in 99 frames of 100", work.Percentile(99) * 1000, 4, "ms");
        report.Under("allocation a frame, drawing included", (double)allocated / work.Count, 1024, "bytes");
    }

    private static void Print(Report report, string what, Frames frame)
    {
        report.AtLeast(what, frame.Rate, Target, "frames/s");
        report.Note(string.Create(CultureInfo.InvariantCulture, $"{frame.Multiple:0.00} times a plain frame of as many triangles and pixels ({frame.Plain * 1000:0.0} ms); processor time {frame.Processor * 1000:0.0} ms a frame"));
        report.Note($"{"pass",-12}{"ms",8}{"cpu ms",8}{"draws",8}{"triangles",11}{"pixels",11}{"screens",9}");
        double screen = Display.Width * (double)Display.Height;
        foreach (FramePass pass in Enum.GetValues<FramePass>())
        {
            PassCost cost = frame.Passes[(int)pass];
            if (cost.Draws > 0 || cost.Seconds > 0.0005)
            {
                report.Note($"{pass,-12}{cost.Seconds * 1000,8:0.0}{cost.ProcessorSeconds * 1000,8:0.0}{cost.Draws,8}{cost.Triangles,11:N0}{cost.Pixels,11:N0}{cost.Pixels / screen,9:0.00}");
            }
        }

        PassCost whole = frame.Whole;
        report.Note($"{"all",-12}{whole.Seconds * 1000,8:0.0}{whole.ProcessorSeconds * 1000,8:0.0}{whole.Draws,8}{whole.Triangles,11:N0}{whole.Pixels,11:N0}{whole.Pixels / screen,9:0.00}");
        report.Note($"sent to the device: {frame.Uploaded:N0} bytes a frame");
    }

    private IEnumerable<(string View, string Location, Frames Frame)> Fly(DrawnGame drawn, FrameBreakdown breakdown, string location)
    {
        drawn.Draws = false;
        Pilot pilot = FreeFlight.Start(drawn.Game, nameof(Aircrafts.arbus_380_neo_emarites), location);
        // The names are only labels: their order has to match the order in which btnCamera steps
        // through the views, as one click follows each measurement.
        foreach (string view in new[] { "tower", "cockpit", "orbit" })
        {
            yield return (view, location, Measure(drawn, breakdown));
            if (pilot.IsOnGround)
            {
                pilot.TakeOff();
            }

            pilot.Settle(120, Maths.HeadingOf(-pilot.Position));
            pilot.Hands.LetGo();
            drawn.Game.Click("btnCamera");
        }
    }

    /// <summary>The median rate, then a few frames measured pass by pass, and a plain frame like them.</summary>
    private Frames Measure(DrawnGame drawn, FrameBreakdown breakdown)
    {
        drawn.Draws = true;
        drawn.Game.Run(WarmUpFrames / drawn.Game.FrameRate);
        var frames = new List<double>();
        TimeSpan processor = Environment.CpuUsage.TotalTime;
        while (frames.Count < MeasuredFrames)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            drawn.Game.Frame();
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            work.Add(drawn.LastFrame.Work);
            frames.Add(drawn.LastFrame.Whole);
        }

        // Processor time of all the process's threads together, so it can exceed the duration of
        // the frame.
        double processorPerFrame = (Environment.CpuUsage.TotalTime - processor).TotalSeconds / MeasuredFrames;
        breakdown.Clear();
        // Attached only now, so that whatever the breakdown costs stays out of the median, the
        // work and the allocation.
        drawn.Renderer.Breakdown = breakdown;
        for (int i = 0; i < BrokenDownFrames; i++)
        {
            drawn.Game.Frame();
        }


        drawn.Renderer.Breakdown = null;
        drawn.Draws = false;
        PassCost whole = breakdown.Whole;
        double plain = drawn.Renderer.TimeReference(whole.Triangles, whole.Pixels);
        double median = frames.Percentile(50);
        // Print looks passes up by (int)pass, which fits this order only while the FramePass
        // values count up from zero without gaps.
        PassCost[] passes = [.. Enum.GetValues<FramePass>().Select(pass => breakdown[pass])];
        // With a median of 0.025 s and a plain frame of 0.010 s, the rate is 40 and the multiple
        // 2.5.
        return new Frames(1 / median, median / plain, plain, processorPerFrame, passes, whole, breakdown.UploadedBytes / breakdown.Frames);
    }

    private sealed record Frames(double Rate, double Multiple, double Plain, double Processor, PassCost[] Passes, PassCost Whole, long Uploaded);
}
