namespace Windsock.Rig;

/// <summary>Whole frames, mixed and drawn at 1280 x 720 and the automatic quality level.</summary>
public sealed class FrameRateBench : IBenchmark
{
    private const int WarmUpFrames = 15;
    private const int MeasuredFrames = 45;
    private const double Target = 30;

    private readonly List<double> work = [];
    private long allocated;

    public string Name => "frames";

    public void Measure(Report report)
    {
        using var drawn = new DrawnGame();
        HeadlessGame game = drawn.Game.Boot();
        game.Run(2);
        report.AtLeast($"hangar at level {Quality.Level}", MedianRate(drawn), Target, "frames/s");
        game.Click("ButtonPlay");
        game.Run(2);
        report.AtLeast("globe", MedianRate(drawn), Target, "frames/s");
        game.Click("ButtonRoutePlanner");
        game.Run(3);
        report.AtLeast("route planner, close", MedianRate(drawn), Target, "frames/s");
        game.Tap(Key.Escape);
        game.Run(2);

        work.Clear();
        allocated = 0;
        foreach (var rates in SpawnPoint.ByLocation.Keys.SelectMany(location => Fly(drawn, location)).GroupBy(rate => rate.View))
        {
            var (view, location, rate) = rates.MinBy(rate => rate.Rate);
            report.AtLeast($"largest airliner, {view} view, heaviest at {location}", rate, Target, "frames/s");
        }

        // Smoke, trails and sound cost nothing in a headless run, so these two are taken again here.
        report.Under("game work with effects and sound in 99 frames of 100", work.Percentile(99) * 1000, 4, "ms");
        report.Under("allocation a frame, drawing included", (double)allocated / work.Count, 1024, "bytes");
    }

    private IEnumerable<(string View, string Location, double Rate)> Fly(DrawnGame drawn, string location)
    {
        drawn.Draws = false;
        Pilot pilot = FreeFlight.Start(drawn.Game, nameof(Aircrafts.arbus_380_neo_emarites), location);
        foreach (string view in new[] { "tower", "cockpit", "orbit" })
        {
            yield return (view, location, MedianRate(drawn));
            if (pilot.IsOnGround)
            {
                pilot.TakeOff();
            }

            pilot.Settle(120, Maths.HeadingOf(-pilot.Position));
            pilot.Hands.LetGo();
            drawn.Game.Click("btnCamera");
        }
    }

    private double MedianRate(DrawnGame drawn)
    {
        drawn.Draws = true;
        drawn.Game.Run(WarmUpFrames / drawn.Game.FrameRate);
        var frames = new List<double>();
        while (frames.Count < MeasuredFrames)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            drawn.Game.Frame();
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            work.Add(drawn.LastFrame.Work);
            frames.Add(drawn.LastFrame.Whole);
        }

        drawn.Draws = false;
        return 1 / frames.Percentile(50);
    }
}
