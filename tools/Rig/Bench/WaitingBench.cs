using System.Diagnostics;

namespace Windsock.Rig;

/// <summary>How long the player waits, by the wall clock and with nothing generated beforehand.</summary>
public sealed class WaitingBench : IBenchmark
{
    public string Name => "waits";

    public void Measure(Report report)
    {
        using var drawn = new DrawnGame { RunsInRealTime = true };
        HeadlessGame game = drawn.Game.Boot();
        game.RunUntil(() => HeadlessGame.CanClick("Airplane_" + PlayerPrefsHelper.DefaultAirplane), 10);
        report.Under("process start to a usable menu", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, 3, "s");

        game.Click("ButtonPlay");
        game.RunUntil(() => false, 1);
        report.Under("Play to flying", Figures.Seconds(() => Play(game)), 2, "s");

        (drawn.RunsInRealTime, game.FrameRate) = (false, 30);
        game.ClickWhenReady("Done");
        report.Under("a reset", LongestFrame(game, () => game.Tap(Key.Space)), 0.1, "s");

        game.Open(SceneNames.Menu);
        var changes = AircraftIds.All.Select(id => (Id: id, Seconds: LongestFrame(game, () => game.ChooseAircraft(id)))).ToList();
        var slowest = changes.MaxBy(change => change.Seconds);
        report.Under($"changing aircraft, slowest {slowest.Id}", slowest.Seconds, 0.2, "s");
    }

    private static void Play(HeadlessGame game)
    {
        game.Click("ButtonPlay");
        game.RunUntilScene(SceneNames.Flight);
    }

    /// <summary>The game answers within one frame, so the wait is the longest frame around the action.</summary>
    private static double LongestFrame(HeadlessGame game, Action action)
    {
        game.Frame();
        double longest = 0;
        long last = Stopwatch.GetTimestamp();
        game.FrameEnded += Lap;
        action();
        game.Run(0.2f);
        game.FrameEnded -= Lap;
        return longest;

        void Lap()
        {
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(last).TotalSeconds);
            last = Stopwatch.GetTimestamp();
        }
    }
}
