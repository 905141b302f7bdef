namespace Windsock.Engine;

/// <summary>A piecewise linear function, flat past its ends.</summary>
public sealed class Curve
{
    private readonly (float X, float Y)[] points;

    public Curve(params (float X, float Y)[] points)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        this.points = [.. points.OrderBy(point => point.X)];
    }

    /// <summary>A curve given for x of 0 and more, and mirrored with its sign flipped.</summary>
    public static Curve Odd(params (float X, float Y)[] points) =>
        new([.. points, .. points.Where(point => point.X > 0).Select(point => (-point.X, -point.Y))]);

    public float Evaluate(float x)
    {
        if (x <= points[0].X)
        {
            return points[0].Y;
        }

        for (int i = 1; i < points.Length; i++)
        {
            if (x < points[i].X)
            {
                var (from, to) = (points[i - 1], points[i]);
                return from.Y + (to.Y - from.Y) * (x - from.X) / (to.X - from.X);
            }
        }

        return points[^1].Y;
    }
}
