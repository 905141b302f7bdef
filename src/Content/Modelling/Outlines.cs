namespace Windsock.Content.Modelling;

/// <summary>Plane geometry for the outlines that shapes are made from.</summary>
public static class Outlines
{
    /// <summary>A corner of a regular polygon of radius 1, anticlockwise from the x axis. The last step is exactly the first.</summary>
    public static Vector2 OnCircle(int step, int steps)
    {
        var (sin, cos) = float.SinCosPi(2f * (step % steps) / steps);
        return new Vector2(cos, sin);
    }

    /// <summary>Evenly spaced values, both ends included.</summary>
    public static IEnumerable<float> Steps(float from, float to, int steps)
    {
        return Enumerable.Range(0, steps + 1).Select(step => float.Lerp(from, to, step / (float)steps));
    }

    /// <summary>A closed outline whose corners are each replaced by a curve of so many steps.</summary>
    /// <param name="radius">How far along each edge a curve begins.</param>
    /// <param name="mostOfEdge">The largest share of a short edge that one curve may take.</param>
    public static IEnumerable<Vector2> Rounded(Vector2[] outline, float radius, int steps, float mostOfEdge = 0.5f)
    {
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 corner = outline[i];
            Vector2 start = Toward(corner, outline[(i + outline.Length - 1) % outline.Length]);
            Vector2 end = Toward(corner, outline[(i + 1) % outline.Length]);
            foreach (float share in Steps(0, 1, steps))
            {
                yield return Vector2.Lerp(Vector2.Lerp(start, corner, share), Vector2.Lerp(corner, end, share), share);
            }
        }

        Vector2 Toward(Vector2 corner, Vector2 neighbour)
        {
            return Vector2.Lerp(corner, neighbour, MathF.Min(radius / Vector2.Distance(corner, neighbour), mostOfEdge));
        }
    }

    /// <summary>The enclosed area: positive for an anticlockwise outline.</summary>
    public static float Area(IReadOnlyList<Vector2> outline)
    {
        float twice = 0;
        for (int i = 0; i < outline.Count; i++)
        {
            twice += Turn(outline[0], outline[i], outline[(i + 1) % outline.Count]);
        }

        return twice / 2;
    }

    /// <summary>Cuts an outline into clockwise triangles by clipping one ear after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        if (Area(outline) > 0)
        {
            left.Reverse();
        }

        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Around(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) Around(int corner)
        {
            return (left[(corner + left.Count - 1) % left.Count], left[corner], left[(corner + 1) % left.Count]);
        }

        bool IsEar(int corner)
        {
            var (i, j, k) = Around(corner);
            var (a, b, c) = (outline[i], outline[j], outline[k]);
            return Turn(a, b, c) < 0 && !outline.Any(p => p != a && p != b && p != c && IsWithin(p, a, b, c));
        }
    }

    private static bool IsWithin(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        return Turn(a, b, point) <= 0 && Turn(b, c, point) <= 0 && Turn(c, a, point) <= 0;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c)
    {
        return ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
    }
}
