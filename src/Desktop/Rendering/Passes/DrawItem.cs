namespace Windsock.Desktop;

/// <summary>One draw that a camera has to make: a sub-mesh of a mesh renderer, or a batch. Items sort into drawing order.</summary>
/// <param name="Rank">Within a stage and an order, lower ranks go first.</param>
/// <param name="Sequence">Breaks ties, so that equal items never swap places from frame to frame.</param>
internal readonly record struct DrawItem(Component Source, int Part, DrawStage Stage, int Order, float Rank, int Sequence)
    : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) =>
        ((int)Stage, Order, Rank, Sequence).CompareTo(((int)other.Stage, other.Order, other.Rank, other.Sequence));
}
