namespace Windsock.Content.Modelling;

/// <summary>The shapes of a <see cref="MeshBuilder"/> that are turned about an axis.</summary>
public static class RoundShapes
{
    /// <summary>
    /// Turns a profile about the y axis. The outside is on the right of the profile as it is walked, so a vase is given from the
    /// bottom up. A point given twice makes a sharp edge.
    /// </summary>
    public static void Lathe(this MeshBuilder builder, IReadOnlyList<(float Radius, float Y)> profile, int sides = 16)
    {
        new Patch(sides + 1, profile.Count, Point).AddTo(builder);

        Vector3 Point(int side, int row)
        {
            var spoke = Outlines.OnCircle(side, sides) * profile[row].Radius;
            return new Vector3(spoke.X, profile[row].Y, spoke.Y);
        }
    }

    public static void Cylinder(this MeshBuilder builder, Vector3 from, Vector3 to, float radius, int sides = 12, bool capped = true)
    {
        builder.Cone(from, to, radius, radius, sides, capped);
    }

    public static void Cone(
        this MeshBuilder builder, Vector3 from, Vector3 to, float radius, float endRadius = 0, int sides = 12, bool capped = true)
    {
        const float Tip = 1e-3f;
        float length = Vector3.Distance(from, to);
        using var axis = builder.Along(from, to - from);

        // A true point would be shaded as a pole, like the top of a dome.
        builder.Lathe([(MathF.Max(radius, Tip), 0), (MathF.Max(endRadius, Tip), length)], sides);
        if (capped && radius > 0)
        {
            builder.Disc(Vector3.Zero, -Vector3.UnitY, radius, sides);
        }

        if (capped && endRadius > 0)
        {
            builder.Disc(Vector3.UnitY * length, Vector3.UnitY, endRadius, sides);
        }
    }

    public static void Sphere(this MeshBuilder builder, Vector3 centre, float radius, int sides = 16)
    {
        builder.Ellipsoid(centre, new Vector3(radius), sides);
    }

    public static void Ellipsoid(this MeshBuilder builder, Vector3 centre, Vector3 radii, int sides = 16)
    {
        int bands = Math.Max(sides / 2, 2);
        using var stretched = builder.At(centre, scale: radii);
        builder.Lathe([.. Enumerable.Range(0, bands + 1).Select(i => Outlines.OnCircle(i, 2 * bands)).Select(p => (p.Y, -p.X))], sides);
    }

    /// <summary>A ring lying round the y axis; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static void Torus(this MeshBuilder builder, Vector3 centre, float radius, float thickness, int sides = 24, int tubeSides = 8)
    {
        using var placed = builder.At(centre);
        var tube = Enumerable.Range(0, tubeSides + 1).Select(i => Outlines.OnCircle(i, tubeSides) * thickness);
        builder.Lathe([.. tube.Select(point => (radius - point.X, -point.Y))], sides);
    }

    /// <summary>A box whose edges are rounded in <paramref name="steps"/> steps: a sphere with its eight octants pulled apart.</summary>
    public static void RoundedBox(this MeshBuilder builder, Vector3 centre, Vector3 size, float radius, int steps = 2)
    {
        var core = Vector3.Max((size / 2) - new Vector3(radius), Vector3.Zero);
        int perQuarter = steps + 1;
        int columns = 4 * perQuarter;
        int rows = 2 * perQuarter;
        var corners = new int[columns, rows];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                corners[column, row] = AddCorner(column, row);
            }
        }

        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                AddCell(column, row);
            }
        }

        for (int quarter = 1; quarter <= 2; quarter++)
        {
            var (here, next) = (quarter * perQuarter, (quarter + 1) * perQuarter);
            builder.Face(corners[0, 0], corners[here, 0], corners[next, 0]);
            builder.Face(corners[0, rows - 1], corners[next, rows - 1], corners[here, rows - 1]);
        }

        int AddCorner(int column, int row)
        {
            var (quarter, half) = (column / perQuarter, row / perQuarter);
            var rise = Outlines.OnCircle(row - half, 4 * steps);
            var spoke = Outlines.OnCircle(column - quarter, 4 * steps) * rise.Y;
            var normal = new Vector3(spoke.X, -rise.X, spoke.Y);
            var octant = new Vector3(quarter is 0 or 3 ? 1 : -1, half == 0 ? -1 : 1, quarter < 2 ? 1 : -1);
            var uv = new Vector2(column / (float)columns, 1 - (row / (rows - 1f)));
            return builder.Vertex(centre + (core * octant) + (normal * radius), normal, uv);
        }

        // Within an octant, the cells that touch a pole are triangles.
        void AddCell(int column, int row)
        {
            int next = (column + 1) % columns;
            bool isEdge = next % perQuarter == 0;
            if (isEdge || row < rows - 2)
            {
                builder.Face(corners[column, row], corners[column, row + 1], corners[next, row + 1]);
            }

            if (isEdge || row > 0)
            {
                builder.Face(corners[column, row], corners[next, row + 1], corners[next, row]);
            }
        }
    }
}
