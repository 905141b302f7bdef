/*
 * Runs enumerator methods step by step on behalf of components. Start lists a routine and runs its
 * first stretch before returning; RunAll later resumes those whose current Wait is over, then
 * drops the ended ones. Both go through Advance, which turns a normal end or an exception into a
 * stop.
 */
namespace Windsock.Engine;

/// <summary>A method that waits between its steps. It ends when it returns, is stopped, or its object leaves the scene.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int deactivationsAtStart;
    private long lastFrame;
    private bool stopped;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        // Comparing counts, not the active flag, also ends a routine whose object was switched off
        // and on again between two checks.
        deactivationsAtStart = owner.Owner.Deactivations;
        stopped = !owner.Owner.IsActiveInScene;
    }

    public bool IsOver => stopped || owner.IsDestroyed || owner.Owner.Deactivations != deactivationsAtStart;

    public void Stop() => stopped = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void RunAll()
    {
        // Indexed because a resumed routine may start others, which would invalidate an
        // enumerator. The frame check keeps those newcomers from advancing twice in one frame.
        for (int i = 0; i < Running.Count; i++)
        {
            Routine routine = Running[i];
            if (!routine.IsOver && routine.lastFrame != Clock.FrameCount && routine.steps.Current.IsOver)
            {
                routine.Advance();
            }
        }

        Running.RemoveAll(static routine => routine.IsOver);
    }

    internal static void Reset() => Running.Clear();

    private void Advance()
    {
        lastFrame = Clock.FrameCount;
        try
        {
            if (IsOver || !steps.MoveNext())
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception, owner);
        }
    }
}
