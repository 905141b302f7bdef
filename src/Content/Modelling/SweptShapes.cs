namespace Windsock.Content.Modelling;

/// <summary>The free-form shapes of a <see cref="MeshBuilder"/>.</summary>
public static class SweptShapes
{
    /// <summary>A sheet of so many cells whose points are given for u and v in 0..1, seen from where u runs right and v runs up.</summary>
    public static void Surface(this MeshBuilder builder, int columns, int rows, Func<float, float, Vector3> point)
    {
        new Patch(columns + 1, rows + 1, (column, row) => point(column / (float)columns, row / (float)rows)).AddTo(builder);
    }

    /// <summary>
    /// A skin through rings of equally many points, seen from outside whichever way they run; u goes round and v along.
    /// A ring given twice makes a sharp edge.
    /// </summary>
    public static void Loft(this MeshBuilder builder, IReadOnlyList<IReadOnlyList<Vector3>> rings, bool capped = false)
    {
        int count = rings[0].Count;
        new Patch(count + 1, rings.Count, (column, row) => rings[row][column % count]).FacingOutward().AddTo(builder);
        if (capped)
        {
            Cap(builder, rings[0], rings[1]);
            Cap(builder, rings[^1], rings[^2]);
        }
    }

    /// <summary>A pipe through the points of a path, mitred at the bends.</summary>
    public static void Tube(this MeshBuilder builder, IReadOnlyList<Vector3> path, float radius, int sides = 8, bool capped = true)
    {
        var rings = new Vector3[path.Count][];
        var start = Vector3.Normalize(path[1] - path[0]);
        var across = Vector3.Cross(start, MathF.Abs(start.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ);
        for (int i = 0; i < path.Count; i++)
        {
            var arriving = i > 0 ? Vector3.Normalize(path[i] - path[i - 1]) : Vector3.Zero;
            var leaving = i < path.Count - 1 ? Vector3.Normalize(path[i + 1] - path[i]) : Vector3.Zero;
            var tangent = Vector3.Normalize(arriving + leaving);

            // Carrying the last ring's axis along keeps the pipe from twisting.
            across = Vector3.Normalize(across - (tangent * Vector3.Dot(across, tangent)));
            rings[i] = Ring(path[i], across * radius, Vector3.Cross(tangent, across) * radius, sides);
        }

        builder.Loft(rings, capped);
    }

    /// <summary>
    /// A ring for <see cref="Loft"/> with the two given half axes. A squareness of 2 is an ellipse; higher values approach a rectangle.
    /// </summary>
    public static Vector3[] Ring(Vector3 centre, Vector3 across, Vector3 up, int sides, float squareness = 2)
    {
        var ring = new Vector3[sides];
        for (int side = 0; side < sides; side++)
        {
            var spoke = Outlines.OnCircle(side, sides);
            float reach = MathF.Pow(MathF.Pow(MathF.Abs(spoke.X), squareness) + MathF.Pow(MathF.Abs(spoke.Y), squareness), -1 / squareness);
            ring[side] = centre + (((across * spoke.X) + (up * spoke.Y)) * reach);
        }

        return ring;
    }

    private static void Cap(MeshBuilder builder, IReadOnlyList<Vector3> ring, IReadOnlyList<Vector3> neighbour)
    {
        var centre = Centre(ring);
        var normal = Vector3.Zero;
        for (int i = 0; i < ring.Count; i++)
        {
            normal += Vector3.Cross(ring[i] - centre, ring[(i + 1) % ring.Count] - centre);
        }

        if (normal.LengthSquared() > 1e-16f)
        {
            builder.Polygon(ring, Vector3.Dot(normal, centre - Centre(neighbour)) < 0 ? -normal : normal);
        }
    }

    private static Vector3 Centre(IReadOnlyList<Vector3> ring)
    {
        return ring.Aggregate(Vector3.Add) / ring.Count;
    }
}
