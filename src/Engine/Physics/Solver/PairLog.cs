using System.Runtime.InteropServices;

namespace Windsock.Engine;

/// <summary>Remembers which pairs were together in the last step, to tell those that begin from those that last or end.</summary>
internal sealed class PairLog<TPair>
    where TPair : struct, IEquatable<TPair>
{
    // A handful of pairs at most: lists are faster than sets here, and keep the callbacks in a repeatable order.
    private List<TPair> current = [];
    private List<TPair> previous = [];

    public ReadOnlySpan<TPair> Current => CollectionsMarshal.AsSpan(current);

    public ReadOnlySpan<TPair> Previous => CollectionsMarshal.AsSpan(previous);

    public void BeginStep()
    {
        (previous, current) = (current, previous);
        current.Clear();
    }

    public void Note(TPair pair)
    {
        if (!current.Contains(pair))
        {
            current.Add(pair);
        }
    }

    public bool Began(TPair pair) => !previous.Contains(pair);

    public bool Ended(TPair pair) => !current.Contains(pair);
}
