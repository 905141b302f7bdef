namespace Windsock.Engine;

/// <summary>
/// The part of its parent that a rectangle is tied to, as shares of the parent's size from its bottom left corner.
/// Where <see cref="Min"/> and <see cref="Max"/> differ, the rectangle stretches with the parent.
/// </summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    public static readonly Anchors TopLeft = Point(0f, 1f);
    public static readonly Anchors Top = Point(0.5f, 1f);
    public static readonly Anchors TopRight = Point(1f, 1f);
    public static readonly Anchors Left = Point(0f, 0.5f);
    public static readonly Anchors Centre = Point(0.5f, 0.5f);
    public static readonly Anchors Right = Point(1f, 0.5f);
    public static readonly Anchors BottomLeft = Point(0f, 0f);
    public static readonly Anchors Bottom = Point(0.5f, 0f);
    public static readonly Anchors BottomRight = Point(1f, 0f);

    public static readonly Anchors TopEdge = new(Vector2.UnitY, Vector2.One);
    public static readonly Anchors BottomEdge = new(Vector2.Zero, Vector2.UnitX);
    public static readonly Anchors LeftEdge = new(Vector2.Zero, Vector2.UnitY);
    public static readonly Anchors RightEdge = new(Vector2.UnitX, Vector2.One);
    public static readonly Anchors Fill = new(Vector2.Zero, Vector2.One);

    public Vector2 Middle => (Min + Max) / 2f;

    public static Anchors Point(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
