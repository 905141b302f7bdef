using System.Runtime.CompilerServices;

namespace Windsock.Desktop;

/// <summary>The device's copies of engine objects, each made on first use and freed once it is stale or its source is gone.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create, Func<TSource, long, bool> isStale) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private readonly ConditionalWeakTable<TSource, Entry> bySource = [];
    private readonly List<Entry> entries = [];
    private long frame;

    public int Count => entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (!bySource.TryGetValue(source, out Entry? entry))
            {
                entry = new Entry(new WeakReference<TSource>(source), create(source));
                bySource.Add(source, entry);
                entries.Add(entry);
            }

            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        frame++;
        Free(isStale);
    }

    /// <summary>Frees every copy that has not been used for more than so many frames, however long it might otherwise be kept.</summary>
    public void FreeIdle(int frames) => Free((_, idle) => idle > frames);

    public void Dispose()
    {
        entries.ForEach(entry => entry.Copy.Dispose());
        entries.Clear();
        bySource.Clear();
    }

    private void Free(Func<TSource, long, bool> goes)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            Entry entry = entries[i];
            if (entry.Source.TryGetTarget(out TSource? source))
            {
                if (!goes(source, frame - entry.LastUsed))
                {
                    continue;
                }

                bySource.Remove(source);
            }

            entry.Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    private sealed record Entry(WeakReference<TSource> Source, TCopy Copy)
    {
        public long LastUsed { get; set; }
    }
}
