/*
 * Wraps the SkiaSharp calls for filled shapes and lines as extensions of the canvas. Each call
 * creates its own paint, and a path if it needs one, and disposes of them after drawing. Positions
 * and widths are in the units of the canvas's current transform.
 */
using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>Plain strokes for the pictures of the scenery.</summary>
public static class Brushwork
{
    public static void Polygon(this SKCanvas canvas, Color color, params IEnumerable<Vector2> corners)
    {
        using SKPath path = Art.Polygon(corners);
        using SKPaint brush = Art.Fill(color);
        canvas.DrawPath(path, brush);
    }

    /// <summary>
    /// Leaves the path open, so the last point isn't joined to the first.
    /// </summary>
    public static void Line(this SKCanvas canvas, Color color, float width, params IEnumerable<Vector2> points)
    {
        using SKPath path = Art.Polygon(points, closed: false);
        using SKPaint pen = Art.Stroke(color, width);
        canvas.DrawPath(path, pen);
    }

    /// <summary>
    /// Takes the centre, not a corner, so a bar lands in the same place when an axis is flipped.
    /// </summary>
    public static void Bar(this SKCanvas canvas, Color color, float centreX, float centreY, float width, float height)
    {
        using SKPaint brush = Art.Fill(color);
        canvas.DrawRect(centreX - (width / 2), centreY - (height / 2), width, height, brush);
    }

    /// <summary>
    /// Only the vertical radius is multiplied by squash; 1 gives a circle.
    /// </summary>
    public static void Dab(this SKCanvas canvas, Color color, Vector2 centre, float radius, float squash = 1)
    {
        using SKPaint brush = Art.Fill(color);
        canvas.DrawOval(centre.X, centre.Y, radius, radius * squash, brush);
    }
}
