/*
 * Checks the running game and throws a GameFaultException at the first broken rule. Each call to
 * Check watches for stalled time, and about once a second it also sweeps the saved mission
 * progress and the poses in the scene. The stall timer and the last ranks seen live in the
 * instance, so one instance must follow one game from its start.
 */
namespace Windsock.Rig;

/// <summary>What must hold whatever the player does. Faults and errors in the log are the <see cref="HeadlessGame"/>'s to catch.</summary>
internal sealed class Invariants
{
    private const double Interval = 1;
    private const double LongestStall = 2;

    private readonly Dictionary<string, int> progress = [];
    private double nextSweep;
    private double lastRunning;

    public void Check()
    {
        if (Clock.Scale > 0.1f || ModalPanel.AnyOpen)
        {
            // Refreshed before the test below, so a stall is measured from the last running frame:
            // stopped at 10.0, it passes at 11.9 and throws at 12.0.
            lastRunning = Clock.RealNow;
        }

        Require(Clock.RealNow - lastRunning < LongestStall, "Time is stopped or slowed with no panel open.");
        if (Clock.RealNow >= nextSweep)
        {
            nextSweep = Clock.RealNow + Interval;
            CheckProgress();
            foreach (Transform root in Scene.Roots)
            {
                CheckPoses(root);
            }
        }
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new GameFaultException(fault);
        }
    }

    private static void CheckPoses(Transform node)
    {
        // Lengths are never negative, so infinities can't cancel out in the sum, and a single NaN
        // or infinity makes it fail.
        if (!float.IsFinite(node.LocalPosition.Length() + node.LocalRotation.Length() + node.LocalScale.Length()))
        {
            throw new GameFaultException($"The pose of \"{node.Owner}\" is not finite.");
        }

        foreach (Transform child in node.Children)
        {
            CheckPoses(child);
        }
    }

    private static int Rank(MissionStatus status) => status switch
    {
        MissionStatus.LandCompleted => 3,
        MissionStatus.Completed => 2,
        MissionStatus.Unlocked => 1,
        _ => 0,
    };

    private void CheckProgress()
    {
        foreach (var (key, value) in Preferences.All)
        {
            if (value is int status && key.Contains("_Mission_", StringComparison.Ordinal))
            {
                int rank = Rank((MissionStatus)status);
                // An unseen key counts as rank 0, so its first value passes; a later fall from
                // Completed (2) to Unlocked (1) throws.
                if (rank < progress.GetValueOrDefault(key))
                {
                    throw new GameFaultException($"The progress of {key} has gone back to {(MissionStatus)status}.");
                }

                progress[key] = rank;
            }
        }
    }
}
