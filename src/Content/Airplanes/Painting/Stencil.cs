using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>A flat figure to paint through, in the scene units of a <see cref="View"/>.</summary>
public sealed class Stencil(IEnumerable<Vector2[]> contours)
{
    private const int CurveSteps = 5;

    /// <summary>Far enough to cover the tallest fuselage.</summary>
    private const float Beyond = 6;

    public IReadOnlyList<Vector2[]> Contours { get; } = [.. contours];

    public static Stencil operator +(Stencil a, Stencil b)
    {
        return new Stencil(a.Contours.Concat(b.Contours));
    }

    public static Stencil Polygon(params (float X, float Y)[] corners)
    {
        return new Stencil([[.. corners.Select(corner => new Vector2(corner.X, corner.Y))]]);
    }

    public static Stencil Box(float x0, float y0, float x1, float y1)
    {
        return Polygon((x0, y0), (x1, y0), (x1, y1), (x0, y1));
    }

    public static Stencil Circle(float x, float y, float radius)
    {
        return Oval(x, y, radius, radius);
    }

    public static Stencil Oval(float x, float y, float halfWidth, float halfHeight)
    {
        const int Sides = 40;
        return Radial(x, y, Sides, _ => new Vector2(halfWidth, halfHeight));
    }

    public static Stencil Star(float x, float y, float radius, int points = 5, float waist = 0.382f)
    {
        return Radial(x, y, 2 * points, corner => new Vector2(corner % 2 == 0 ? radius : radius * waist));
    }

    /// <summary>A figure whose corners lie evenly round a centre, starting at the top, each at its own reach.</summary>
    public static Stencil Radial(float x, float y, int corners, Func<int, Vector2> reach)
    {
        return new Stencil([[.. Enumerable.Range(0, corners).Select(Corner)]]);

        Vector2 Corner(int index)
        {
            var spoke = Outlines.OnCircle(index, corners);
            return new Vector2(x, y) + (new Vector2(-spoke.Y, spoke.X) * reach(index));
        }
    }

    /// <summary>A band that flows through keys which give its middle and its width.</summary>
    public static Stencil Stripe(params (float X, float Y, float Width)[] keys)
    {
        var upper = Flowing([.. keys.Select(key => (key.X, key.Y + (key.Width / 2)))]);
        var lower = Flowing([.. keys.Select(key => (key.X, key.Y - (key.Width / 2)))]);
        return new Stencil([[.. lower, .. upper.Reverse()]]);
    }

    /// <summary>Everything under a line that flows through the keys.</summary>
    public static Stencil Under(params (float X, float Y)[] keys)
    {
        return Stripe([.. keys.Select(key => (key.X, key.Y - Beyond, 2 * Beyond))]);
    }

    /// <summary>Everything over a line that flows through the keys.</summary>
    public static Stencil Over(params (float X, float Y)[] keys)
    {
        return Stripe([.. keys.Select(key => (key.X, key.Y + Beyond, 2 * Beyond))]);
    }

    /// <summary>Every other square of a board.</summary>
    public static Stencil Checks(float x, float y, float size, int columns, int rows)
    {
        var squares =
            from column in Enumerable.Range(0, columns)
            from row in Enumerable.Range(0, rows)
            where (column + row) % 2 == 0
            select Box(0, 0, size, size).Moved(x + (column * size), y + (row * size));
        return new Stencil(squares.SelectMany(square => square.Contours));
    }

    /// <summary>A line of capitals of the given height about the origin.</summary>
    public static Stencil Text(string text, float height, float maxWidth)
    {
        const float Magnified = 64;
        using var letters = Art.Lettering(text, Vector2.Zero, Magnified, maxWidth * Magnified / height);
        using var measure = new SKPathMeasure(letters, forceClosed: true);
        List<Vector2[]> outlines = [];
        do
        {
            var points = Enumerable.Range(0, (int)measure.Length).Select(distance => measure.GetPosition(distance));
            outlines.Add([.. points.Select(point => new Vector2(point.X, -point.Y) * height / Magnified)]);
        }
        while (measure.NextContour());

        return new Stencil(outlines);
    }

    public Stencil Moved(float x, float y)
    {
        return Mapped(point => point + new Vector2(x, y));
    }

    /// <summary>The figure reflected in x = 0, its contours still running the same way round.</summary>
    public Stencil Flipped()
    {
        return new Stencil(Contours.Select(contour => contour.Reverse().Select(point => point with { X = -point.X }).ToArray()));
    }

    /// <summary>The figure and its reflection: one for each wing.</summary>
    public Stencil Paired()
    {
        return this + Flipped();
    }

    /// <summary>A row of copies, each a step further along x.</summary>
    public Stencil Repeated(int count, float step)
    {
        return new Stencil(Enumerable.Range(0, count).SelectMany(i => Moved(i * step, 0).Contours));
    }

    public Stencil Mapped(Func<Vector2, Vector2> map)
    {
        return new Stencil(Contours.Select(contour => contour.Select(map).ToArray()));
    }

    public Stencil Rounded(float radius)
    {
        return new Stencil(Contours.Select(contour => Outlines.Rounded(contour, radius, CurveSteps).ToArray()));
    }

    private static Vector2[] Flowing((float X, float Y)[] keys)
    {
        const int Steps = 64;
        var line = new Spline(keys);
        float first = keys.Min(key => key.X);
        float last = keys.Max(key => key.X);
        return [.. Outlines.Steps(first, last, Steps).Select(x => new Vector2(x, line.At(x)))];
    }
}
