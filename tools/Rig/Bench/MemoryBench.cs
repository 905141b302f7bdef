using System.Diagnostics;

namespace Windsock.Rig;

/// <summary>A long sitting: the showroom, then fifty flights that take in every aircraft and location, with four resets in each.</summary>
public sealed class MemoryBench : IBenchmark
{
    private const int Flights = 50;
    private const int ResetsPerFlight = 4;

    /// <summary>The renderer frees what it has not drawn for a while.</summary>
    private const float SettlingSeconds = 35;

    public string Name => "memory";

    public void Measure(Report report)
    {
        using var drawn = new DrawnGame();
        HeadlessGame game = drawn.Game.Boot();
        Preferences.SetInt("AlreadyShowedConfigControl", 6969);

        var before = RestInMenu(drawn);
        game.Click("ButtonShowroom");
        game.Run(2);
        game.Click("ButtonShowroom");
        for (int flight = 0; flight < Flights; flight++)
        {
            game.ChooseAircraft(AircraftIds.All[flight % AircraftIds.All.Length]);
            drawn.FlyAt(1 + (flight % SpawnPoint.ByLocation.Count));
            for (int reset = 0; reset < ResetsPerFlight; reset++)
            {
                game.Run(0.3f);
                game.CloseFallbackCard();
                game.Tap(Key.C);
                game.Tap(Key.Space);
            }

            drawn.ReturnToMenu();
        }

        // The menu opens on the aircraft that was flown last.
        game.ChooseAircraft(PlayerPrefsHelper.DefaultAirplane);
        drawn.FlyAt(1);
        drawn.ReturnToMenu();

        var after = RestInMenu(drawn);
        string sitting = $"{Flights} flights and {Flights * ResetsPerFlight} resets";
        foreach (var (what, count) in before)
        {
            report.Add(after[what] == count, $"{what} after {sitting}: {after[what]} ({count} before)");
        }

        report.Under("resident memory at its peak", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, 500, "MB");
    }

    private static Dictionary<string, int> RestInMenu(DrawnGame drawn)
    {
        // What is gone from the scenes is freed on the device once the collector has found it, and the count is of what is held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        drawn.Game.Run(SettlingSeconds);
        return new()
        {
            ["objects"] = Scene.ObjectCount,
            ["timers"] = Timers.Count,
            ["bodies"] = Physics.BodyCount,
            ["GPU resources"] = drawn.GpuResources,
        };
    }
}
