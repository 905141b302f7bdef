namespace Windsock.Content.Airplanes;

/// <summary>
/// A hull's skin slit along the keel and laid flat: x is the z of the airplane, y the way round from the spine. Points are found
/// on the facets that are really built rather than on the ideal curve, or straight stripes would waver from one ring to the next.
/// </summary>
internal sealed class HullChart
{
    /// <summary>Paint that is meant to reach the spine or the keel runs this far past it, so that no hairline is left there.</summary>
    private const float PastSpine = 0.012f;
    private const float PastKeel = 0.25f;

    private static readonly float[] StringerAngles = [-2.2f, -0.7f, 0.7f, 2.2f];

    private readonly Hull hull;

    /// <summary>For each ring, its right half from the spine down: x and y on the airplane, and as z the way round on the chart.</summary>
    private readonly Vector3[][] halves;

    public HullChart(Hull hull)
    {
        this.hull = hull;
        float[] angles = [.. Enumerable.Range(hull.Sides / 2, (hull.Sides / 2) + 1).Select(column => hull.AngleOf(column))];
        halves = Array.ConvertAll(hull.Rings, HalfOf);
        float halfGirth = halves.Max(half => half[^1].Z);
        Bounds = new Rect(hull.Shape.Tail, -halfGirth, hull.Shape.Nose - hull.Shape.Tail, 2 * halfGirth);

        Vector3[] HalfOf(Station ring) => Array.ConvertAll(angles, angle => ring.PointAt(angle) with { Z = PointAt(ring, angle).Y });
    }

    public Rect Bounds { get; }

    private int Keel => hull.Sides / 2;

    private int Waist => hull.Sides / 4;

    public static Vector2 PointAt(Station ring, float angle)
    {
        return new Vector2(ring.Z, angle * ring.MeanRadius);
    }

    public IEnumerable<Func<Vector2, Vector2>> Projections(View view)
    {
        return view switch
        {
            View.Left => [point => FromSide(point, -1)],
            View.Right => [point => FromSide(point, 1)],
            View.Above => [FromAbove],
            _ => [point => FromBelow(point, -1), point => FromBelow(point, 1)],
        };
    }

    public IEnumerable<Seam> Seams()
    {
        for (int panel = 1; panel < hull.Panels; panel++)
        {
            float z = float.Lerp(hull.Shape.Nose, hull.Shape.Tail, panel / (float)hull.Panels);
            yield return new Seam([new Vector2(z, Bounds.Min.Y), new Vector2(z, Bounds.Max.Y)]);
        }

        foreach (float angle in StringerAngles)
        {
            yield return new Seam(hull.Rings.Skip(2 * hull.Steps).Select(ring => PointAt(ring, angle)));
        }
    }

    private Vector2 FromSide(Vector2 point, int side)
    {
        var (z, y) = (point.X, point.Y);
        return new Vector2(z, side * WayRound(z, 0, Keel, corner => y - corner.Y, PastSpine, PastKeel));
    }

    private Vector2 FromAbove(Vector2 point)
    {
        var (x, z) = (point.X - hull.X, point.Y);
        return new Vector2(z, MathF.Sign(x) * WayRound(z, 0, Waist, corner => corner.X - MathF.Abs(x), 0, 0));
    }

    private Vector2 FromBelow(Vector2 point, int side)
    {
        var (x, z) = ((point.X - hull.X) * side, point.Y);
        return new Vector2(z, side * WayRound(z, Waist, Keel, corner => x - corner.X, 0, PastKeel));
    }

    /// <summary>Walks down the section at z, between two corners, to where <paramref name="beyond"/> turns positive.</summary>
    private float WayRound(float z, int first, int last, Func<Vector3, float> beyond, float beforeFirst, float afterLast)
    {
        var rings = hull.Rings;
        int behind = 1;
        while (behind < rings.Length - 1 && rings[behind].Z > z)
        {
            behind++;
        }

        float between = Maths.InverseLerp(rings[behind - 1].Z, rings[behind].Z, z);
        var previous = Corner(first);
        if (beyond(previous) >= 0)
        {
            return previous.Z - beforeFirst;
        }

        for (int index = first + 1; index <= last; index++)
        {
            var corner = Corner(index);
            if (beyond(corner) >= 0)
            {
                return float.Lerp(previous.Z, corner.Z, Maths.InverseLerp(beyond(previous), beyond(corner), 0));
            }

            previous = corner;
        }

        return previous.Z + afterLast;

        Vector3 Corner(int index) => Vector3.Lerp(halves[behind - 1][index], halves[behind][index], between);
    }
}
