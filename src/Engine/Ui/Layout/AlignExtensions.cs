namespace Windsock.Engine;

/// <summary>Turns an alignment into numbers.</summary>
internal static class AlignExtensions
{
    /// <summary>The share of the spare room that lies to the left of the content and below it.</summary>
    public static Vector2 Shares(this Align align) => new((int)align % 3 / 2f, 1f - ((int)align / 3 / 2f));
}
