namespace Windsock.Game;

/// <summary>Samples the curve that a route is drawn along.</summary>
public static class KqBezier
{
    /// <summary>Points at even steps along a cubic curve, from its start to one step short of its end.</summary>
    public static Vector3[] CalculateCubicBezierPoint(int size, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var points = new Vector3[size];
        for (int i = 0; i < size; i++)
        {
            float t = (float)i / size;
            float u = 1 - t;
            points[i] = u * u * u * p0 + 3 * t * u * u * p1 + 3 * t * t * u * p2 + t * t * t * p3;
        }

        return points;
    }
}
