/*
 * Measures three aircraft in turn, each in a new headless game on the last mission in its list.
 * The pilot takes off, settles at 300 and circles for 600 seconds of game time before anything
 * counts; then a step meter is added and another 600 seconds run frame by frame. Whole frames are
 * timed from outside, while the meter sees the allocation between physics steps.
 */
using System.Diagnostics;

namespace Windsock.Rig;

/// <summary>The whole flight scene with nothing drawn: its speed, its slowest frames and what it allocates.</summary>
public sealed class SimulationBench : IBenchmark
{
    private const float Height = 300;
    private const float WarmUpSeconds = 600;
    private const float MeasuredSeconds = 600;

    public string Name => "simulation";

    public void Measure(Report report)
    {
        foreach (Aircrafts id in new[] { Aircrafts.ailerontrainner, Aircrafts.arbus_380_neo_emarites, Aircrafts.belli206 })
        {
            Measure(id.ToString(), report);
        }
    }

    private static void Measure(string id, Report report)
    {
        var game = new HeadlessGame();
        DefinitionMission mission = Catalogue.Read<DefinitionMission>(Catalogue.MissionsPath(id))[^1];
        Pilot pilot = FreeFlight.Start(game, id, mission);
        if (!pilot.TakeOff() || !pilot.Settle(Height, pilot.Heading) || !pilot.Fly(() => Circle(pilot), WarmUpSeconds))
        {
            throw new GameFaultException($"{id} did not reach steady flight.");
        }

        StepMeter steps = new SceneObject("Step meter").Add<StepMeter>();
        // Sized up front, as the capacity is also the number of frames to run and the list must
        // not grow.
        var frames = new List<double>((int)(MeasuredSeconds * game.FrameRate));
        long allocated = 0;
        while (frames.Count < frames.Capacity)
        {
            pilot.Hands.Work(Circle(pilot));
            // Read after the pilot has worked the controls, so steering counts neither as time nor
            // as allocation.
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Frame();
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            frames.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
        }

        report.AtLeast($"{id}, headless", MeasuredSeconds / frames.Sum(), 150, "times real time");
        report.Under($"{id}, game work in 99 frames of 100", frames.Percentile(99) * 1000, 4, "ms");
        report.Under($"{id}, allocation a frame", (double)allocated / frames.Count, 1024, "bytes");
        // Steps must be above zero, or a run in which no two steps were ever paired would pass
        // with zero bytes.
        report.Add(steps is { Bytes: 0, Steps: > 0 }, $"{id}, allocation in {steps.Steps} physics steps: {steps.Bytes} bytes (none)");
    }

    /// <summary>Round and round above the targets.</summary>
    private static Controls Circle(Pilot pilot)
    {
        // Ten degrees on from the present heading at each call, so the target keeps moving ahead
        // and the turn goes on.
        float heading = pilot.Heading + 10;
        return pilot is RotorcraftPilot rotorcraft
            ? rotorcraft.Steer(Pilot.DirectionOf(heading) * 12 + Vector3.Up * (Height - pilot.Position.Y) * 0.2f, heading)
            : ((AirplanePilot)pilot).Toward(Height, heading);
    }

    /// <summary>Between two of its calls in one frame lies one whole physics step and nothing else.</summary>
    private sealed class StepMeter : Component
    {
        private (long Frame, long Bytes) last;

        public long Bytes { get; private set; }

        public int Steps { get; private set; }

        protected override void OnPhysicsStep()
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            // Pairs only calls of the same frame: three steps in one frame add two intervals, a
            // lone step adds none, and work between frames is left out.
            if (last.Frame == Clock.FrameCount)
            {
                Bytes += bytes - last.Bytes;
                Steps++;
            }

            last = (Clock.FrameCount, bytes);
        }
    }
}
