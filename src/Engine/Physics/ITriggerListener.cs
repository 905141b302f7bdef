namespace Windsock.Engine;

/// <summary>
/// Hears of overlaps between a trigger and another collider, on both sides: on each collider's object and on its body's object.
/// At least one of the two must belong to a <see cref="Body"/>.
/// </summary>
public interface ITriggerListener
{
    void OnOverlapBegan(Collider other)
    {
    }

    /// <summary>Called in every later step in which the two still overlap.</summary>
    void OnOverlapping(Collider other)
    {
    }

    /// <summary>Called when the two part, but not when one of them is switched off or removed.</summary>
    void OnOverlapEnded(Collider other)
    {
    }
}
