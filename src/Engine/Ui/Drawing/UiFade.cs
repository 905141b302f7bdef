namespace Windsock.Engine;

/// <summary>A rectangle whose contents fade out toward its edges, each over its own width: x left, y bottom, z right, w top.</summary>
internal readonly record struct UiFade(Rect Area, Vector4 Widths)
{
    /// <summary>
    /// The lines at which the fades end, inside the area, with the x and y of each side that has a fade. Two fades wider together
    /// than the area end where they meet, so that the bands they cut do not overlap.
    /// </summary>
    public (float Left, float Right, float Bottom, float Top) Inner
    {
        get
        {
            (float left, float right) = Lines(Area.X, Area.Max.X, Widths.X, Widths.Z);
            (float bottom, float top) = Lines(Area.Y, Area.Max.Y, Widths.Y, Widths.W);
            return (left, right, bottom, top);
        }
    }

    /// <summary>The share of opacity kept at a point: 0 on a faded edge, 1 past the width of its fade.</summary>
    public float At(Vector2 point) =>
        Ramp(point.X - Area.X, Widths.X) * Ramp(Area.Max.X - point.X, Widths.Z) * Ramp(point.Y - Area.Y, Widths.Y)
        * Ramp(Area.Max.Y - point.Y, Widths.W);

    /// <summary>Where two fades cross, both end at the point where they keep the same share.</summary>
    private static (float Low, float High) Lines(float from, float to, float lowWidth, float highWidth)
    {
        (float low, float high) = (from + lowWidth, to - highWidth);
        if (low <= high)
        {
            return (low, high);
        }

        float meeting = ((from * highWidth) + (to * lowWidth)) / (lowWidth + highWidth);
        return (meeting, meeting);
    }

    private static float Ramp(float inside, float width) => width > 0f ? Math.Clamp(inside / width, 0f, 1f) : 1f;
}
