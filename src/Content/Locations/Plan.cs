using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>Points and outlines on a location's plan.</summary>
public static class Plan
{
    /// <summary>Turning by this many degrees again and again spreads things evenly all round, however many there are.</summary>
    public const float GoldenAngle = 137.5f;

    /// <summary>The point at a bearing and a distance from the spawn point.</summary>
    public static Vector2 At(float bearing, float distance) => Maths.Polar(bearing, distance);

    public static float BearingOf(Vector2 point) => Maths.HeadingOf(point.Raised());

    /// <summary>Turned to the right about the origin.</summary>
    public static Vector2 Turned(Vector2 point, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector2((point.X * cos) + (point.Y * sin), (point.Y * cos) - (point.X * sin));
    }

    public static Vector3 Raised(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static Vector2 InDisc(this Dice dice, float radius) => At(dice.Range(0, 360), radius * MathF.Sqrt(dice.Range(0, 1)));

    public static Vector2[] Rectangle(Vector2 centre, Vector2 size, float turn = 0)
    {
        Vector2[] corners = [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)];
        return Array.ConvertAll(corners, corner => centre + Turned(corner * size, turn));
    }

    /// <summary>An ellipse whose edge wanders in and out by a share of its radius; the same seed gives the same wander.</summary>
    public static Vector2[] Blob(Vector2 centre, Vector2 radii, float turn = 0, float wander = 0.3f, int seed = 0, int corners = 40)
    {
        var noise = new Noise(seed);
        var outline = new Vector2[corners];
        for (int i = 0; i < corners; i++)
        {
            Vector2 spoke = At(360f * i / corners, 1);
            float reach = 1 + (wander * 2 * (noise.Fractal((1.3f * spoke.X) + 7, (1.3f * spoke.Y) + 7, 3) - 0.5f));
            outline[i] = centre + Turned(spoke * radii * reach, turn);
        }

        return outline;
    }

    /// <summary>A smooth line that starts and ends on the given points and rounds the corners between them.</summary>
    public static Vector2[] Smoothed(IReadOnlyList<Vector2> points, int passes = 3)
    {
        Vector2[] line = [.. points];
        for (int pass = 0; pass < passes; pass++)
        {
            var cuts = line.Zip(line.Skip(1), (a, b) => new[] { Vector2.Lerp(a, b, 0.25f), Vector2.Lerp(a, b, 0.75f) });
            line = [line[0], .. cuts.SelectMany(pair => pair), line[^1]];
        }

        return line;
    }

    /// <summary>The outline of a strip that follows a line.</summary>
    public static Vector2[] Strip(IReadOnlyList<Vector2> line, float width)
    {
        var outline = new Vector2[2 * line.Count];
        for (int i = 0; i < line.Count; i++)
        {
            var along = Vector2.Normalize(line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)]);
            Vector2 across = new Vector2(along.Y, -along.X) * width / 2;
            outline[i] = line[i] + across;
            outline[^(i + 1)] = line[i] - across;
        }

        return outline;
    }

    /// <summary>Evenly spaced points along a line.</summary>
    public static IEnumerable<Vector2> Along(IReadOnlyList<Vector2> line, float spacing)
    {
        float next = 0;
        for (int i = 1; i < line.Count; i++)
        {
            float length = Vector2.Distance(line[i - 1], line[i]);
            for (; next < length; next += spacing)
            {
                yield return Vector2.Lerp(line[i - 1], line[i], next / length);
            }

            next -= length;
        }
    }

    public static bool Encloses(this Vector2[] outline, Vector2 point)
    {
        bool inside = false;
        Vector2 previous = outline[^1];
        foreach (Vector2 corner in outline)
        {
            if (corner.Y > point.Y != previous.Y > point.Y
                && point.X < float.Lerp(corner.X, previous.X, (point.Y - corner.Y) / (previous.Y - corner.Y)))
            {
                inside = !inside;
            }

            previous = corner;
        }

        return inside;
    }
}
