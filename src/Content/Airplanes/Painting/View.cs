namespace Windsock.Content.Airplanes;

/// <summary>Where a painter stands. From the sides a point is (z, y); from above and below it is (x, z).</summary>
public enum View
{
    Left,
    Right,
    Above,
    Below,
}
