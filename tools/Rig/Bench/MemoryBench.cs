using System.Diagnostics;

namespace Windsock.Rig;

/// <summary>A long sitting: fifty flights of every aircraft at every location, with four resets in each.</summary>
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
        string[] locations = [.. SpawnPoint.ByLocation.Keys];

        var before = RestInMenu(drawn);
        for (int flight = 0; flight < Flights; flight++)
        {
            FreeFlight.Start(game, AircraftIds.All[flight % AircraftIds.All.Length], locations[flight % locations.Length]);
            for (int reset = 0; reset < ResetsPerFlight; reset++)
            {
                game.Tap(Key.Space);
                game.Run(0.2f);
            }
        }

        var after = RestInMenu(drawn);
        foreach (var (what, count) in before)
        {
            report.Add(after[what] == count, $"{what} after {Flights} flights and {Flights * ResetsPerFlight} resets: {after[what]} ({count} before)");
        }

        report.Under("resident memory at its peak", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, 500, "MB");
    }

    private static Dictionary<string, int> RestInMenu(DrawnGame drawn)
    {
        drawn.Game.Open(SceneNames.Menu).Run(1);
        drawn.Game.CloseFallbackCard();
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
