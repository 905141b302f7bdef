namespace Windsock.Engine;

/// <summary>A direction on a canvas. The values index the components of a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
