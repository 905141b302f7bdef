namespace Windsock.Engine;

/// <summary>Where content sits in a rectangle that is larger than it.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
