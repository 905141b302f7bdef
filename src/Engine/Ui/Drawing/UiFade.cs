namespace Windsock.Engine;

/// <summary>A rectangle whose contents fade out toward its edges, each over its own width: x left, y bottom, z right, w top.</summary>
internal readonly record struct UiFade(Rect Area, Vector4 Widths)
{
    /// <summary>The lines at which the fades end, inside the area, with the x and y of each side that has a fade.</summary>
    public (float Left, float Right, float Bottom, float Top) Inner =>
        (Area.X + Widths.X, Area.Max.X - Widths.Z, Area.Y + Widths.Y, Area.Max.Y - Widths.W);

    /// <summary>The share of opacity kept at a point: 0 on a faded edge, 1 past the width of its fade.</summary>
    public float At(Vector2 point) =>
        Ramp(point.X - Area.X, Widths.X) * Ramp(Area.Max.X - point.X, Widths.Z) * Ramp(point.Y - Area.Y, Widths.Y)
        * Ramp(Area.Max.Y - point.Y, Widths.W);

    private static float Ramp(float inside, float width) => width > 0f ? Math.Clamp(inside / width, 0f, 1f) : 1f;
}
