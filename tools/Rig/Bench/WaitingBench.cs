using System.Diagnostics;

namespace Windsock.Rig;

/// <summary>How long the player waits, by the wall clock, from a cold start. Of each kind of wait the longest counts.</summary>
public sealed class WaitingBench : IBenchmark
{
    public string Name => "waits";

    public void Measure(Report report)
    {
        using var drawn = new DrawnGame { RunsInRealTime = true };
        HeadlessGame game = drawn.Game.Boot();
        game.RunUntil(() => HeadlessGame.CanClick("Airplane_" + PlayerPrefsHelper.DefaultAirplane), 10);
        report.Under("process start to a usable menu", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, 3, "s");

        game.ClickWhenReady("ButtonPlay");
        game.Run(1);
        Dictionary<string, double> launches = new() { ["the first flight"] = drawn.Launch("ButtonPlay") };
        game.ClickWhenReady("Done");
        Dictionary<string, double> resets = new() { ["the first flight"] = Reset(game) };
        drawn.ReturnToMenu();

        Dictionary<string, double> changes = AircraftIds.All.ToDictionary(id => id, id => ChangeTo(drawn, id));

        // Every second aircraft, which takes in every kind, and every location.
        for (int mission = 1; mission <= SpawnPoint.ByLocation.Count; mission++)
        {
            string id = AircraftIds.All[((2 * mission) - 1) % AircraftIds.All.Length];
            game.ChooseAircraft(id);
            launches[$"{id}, mission {mission}"] = drawn.FlyAt(mission);
            resets[id] = Reset(game);
            drawn.ReturnToMenu();
        }

        ReportLongest(report, "Play to flying", launches, 2);
        ReportLongest(report, "changing aircraft", changes, 0.2);
        ReportLongest(report, "a reset", resets, 0.1);
    }

    private static void ReportLongest(Report report, string what, Dictionary<string, double> waits, double limit)
    {
        var (name, seconds) = waits.MaxBy(wait => wait.Value);
        report.Under($"{what} (median {waits.Values.Percentile(50):0.###} s), longest for {name}", seconds, limit, "s");
    }

    /// <summary>From the key until a new aircraft has been drawn.</summary>
    private static double Reset(HeadlessGame game)
    {
        game.Run(1);
        SceneObject? old = PlayerAircraft.Find();
        InputFeed.PressKey(Key.Space);
        InputFeed.ReleaseKey(Key.Space);
        double seconds = Figures.Seconds(() => game.RunUntil(() => PlayerAircraft.Find() is { } fresh && fresh != old, 10));
        game.Run(0.5f);
        return seconds;
    }

    /// <summary>The frame that takes the click also shows the aircraft, so the wait is the longest frame on the way to it.</summary>
    private static double ChangeTo(DrawnGame drawn, string id)
    {
        double longest = 0;
        drawn.Game.FrameEnded += Lap;
        drawn.Game.ChooseAircraft(id);
        drawn.Game.Run(0.2f);
        drawn.Game.FrameEnded -= Lap;
        return longest;

        void Lap() => longest = Math.Max(longest, drawn.LastShown);
    }
}
