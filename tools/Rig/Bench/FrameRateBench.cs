namespace Windsock.Rig;

/// <summary>Whole frames, drawn at 1280 x 720 and the automatic quality level.</summary>
public sealed class FrameRateBench : IBenchmark
{
    private const int WarmUpFrames = 15;
    private const int MeasuredFrames = 45;
    private const double Target = 30;

    public string Name => "frames";

    public void Measure(Report report)
    {
        using var drawn = new DrawnGame();
        HeadlessGame game = drawn.Game.Boot();
        game.Run(2);
        report.AtLeast($"hangar at level {Quality.Level}", MedianRate(drawn), Target, "frames/s");
        game.Click("ButtonPlay");
        report.AtLeast("globe", MedianRate(drawn), Target, "frames/s");

        foreach (var rates in SpawnPoint.ByLocation.Keys.SelectMany(location => Fly(drawn, location)).GroupBy(rate => rate.View))
        {
            var (view, location, rate) = rates.MinBy(rate => rate.Rate);
            report.AtLeast($"largest airliner, {view} view, heaviest at {location}", rate, Target, "frames/s");
        }
    }

    private static IEnumerable<(string View, string Location, double Rate)> Fly(DrawnGame drawn, string location)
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

            pilot.Settle(120, Pilot.HeadingOf(-pilot.Position));
            pilot.Hands.LetGo();
            drawn.Game.Click("btnCamera");
        }
    }

    private static double MedianRate(DrawnGame drawn)
    {
        drawn.Draws = true;
        List<double> frames = [.. Enumerable.Range(0, WarmUpFrames + MeasuredFrames).Select(_ => Figures.Seconds(drawn.Game.Frame))];
        drawn.Draws = false;
        return 1 / frames[WarmUpFrames..].Percentile(50);
    }
}
