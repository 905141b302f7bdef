namespace Windsock.Desktop;

/// <summary>One draw that a camera has to make: a sub-mesh of a mesh renderer, or a batch. Items sort into drawing order.</summary>
/// <param name="Rank">Opaque items go before see-through ones, then lower orders; within an order, lower ranks go first.</param>
/// <param name="Sequence">Breaks ties, so that equal items never swap places from frame to frame.</param>
internal readonly record struct DrawItem(Component Source, int Part, bool IsSeeThrough, int Order, float Rank, int Sequence)
    : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) =>
        (IsSeeThrough, Order, Rank, Sequence).CompareTo((other.IsSeeThrough, other.Order, other.Rank, other.Sequence));
}
