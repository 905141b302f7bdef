namespace Windsock.Engine;

/// <summary>The delayed and repeating calls of all components. They run on game time and end with their component.</summary>
public static class Timers
{
    private static readonly List<Timer> Pending = [];
    private static readonly List<Timer> Due = [];

    public static int Count => Pending.Count(timer => !timer.IsOver);

    internal static void Add(Component owner, Action method, float delay, float? period)
    {
        if (period is not null)
        {
            Cancel(owner, method, repeatingOnly: true);
        }

        Pending.Add(new Timer(owner, method, period) { DueAt = Clock.Now + delay });
    }

    internal static void Cancel(Component owner, Action method, bool repeatingOnly = false)
    {
        foreach (Timer timer in Pending)
        {
            if (timer.Owner == owner && timer.Method == method && !(repeatingOnly && timer.Period is null))
            {
                timer.Cancelled = true;
            }
        }
    }

    internal static void Run()
    {
        Pending.RemoveAll(static timer => timer.IsOver);
        foreach (Timer timer in Pending)
        {
            if (timer.DueAt <= Clock.Now + Clock.Tolerance)
            {
                InsertByDueTime(timer);
            }
        }

        foreach (Timer timer in Due)
        {
            timer.Fire();
        }

        Due.Clear();
    }

    internal static void Reset() => Pending.Clear();

    // A long frame must not swap two calls; calls due at the same moment keep the order in which they were made.
    private static void InsertByDueTime(Timer timer)
    {
        int place = Due.Count;
        while (place > 0 && Due[place - 1].DueAt > timer.DueAt + Clock.Tolerance)
        {
            place--;
        }

        Due.Insert(place, timer);
    }

    private sealed class Timer(Component owner, Action method, float? period)
    {
        public Component Owner => owner;
        public Action Method => method;
        public float? Period => period;
        public double DueAt { get; set; }
        public bool Cancelled { get; set; }
        public bool IsOver => Cancelled || owner.IsDestroyed;

        public void Fire()
        {
            if (IsOver)
            {
                return;
            }

            if (period > 0)
            {
                // Beats that a long frame has missed are skipped, and the later ones stay on the same grid.
                double missed = Math.Floor((Clock.Now + Clock.Tolerance - DueAt) / period.Value);
                DueAt += (missed + 1) * period.Value;
            }
            else
            {
                Cancelled = true;
            }

            try
            {
                method();
            }
            catch (Exception exception)
            {
                Log.Fault(exception, owner);
            }
        }
    }
}
