namespace Windsock.Engine;

/// <summary>Decides when creation, start and removal callbacks run.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> Changed = [];
    private static readonly Queue<Component> Starts = [];
    private static readonly Queue<Destroyable> Removals = [];
    private static int openBatches;

    /// <summary>Holds back callbacks until the outermost batch is disposed, so that none of them sees a half-built object.</summary>
    public static Batch OpenBatch()
    {
        openBatches++;
        return new Batch(Changed.Count);
    }

    /// <summary>The component is new, or it or its object has been switched.</summary>
    public static void Notify(Component component)
    {
        using Batch batch = OpenBatch();
        Changed.Add(component);
    }

    public static void StartLater(Component component) => Starts.Enqueue(component);

    public static void DestroyLater(Destroyable thing) => Removals.Enqueue(thing);

    public static void RunStarts()
    {
        while (Starts.TryDequeue(out Component? component))
        {
            component.StartIfDue();
        }
    }

    public static void RunRemovals()
    {
        while (Removals.TryDequeue(out Destroyable? thing))
        {
            thing.DestroyNow();
        }
    }

    public readonly ref struct Batch(int first)
    {
        public void Dispose()
        {
            if (--openBatches > 0)
            {
                return;
            }

            // A callback may open batches of its own; they work above `end` and leave the list as they found it.
            int end = Changed.Count;
            for (int i = first; i < end; i++)
            {
                Changed[i].CreateIfDue();
            }

            for (int i = first; i < end; i++)
            {
                Changed[i].MatchRunningState();
            }

            Changed.RemoveRange(first, end - first);
        }
    }
}
