/*
 * Adds flat-faced geometry to a mesh builder, under whatever placement, colour and texture cell
 * the builder holds at the time. A box is one panel turned six ways, a panel is a quad, and an
 * extrusion is two polygons joined by a ring of quads. Each face gets its own vertices, so edges
 * between faces stay sharp. Normals are passed at any length, because the builder normalises them
 * as it places a vertex.
 */
namespace Windsock.Content.Modelling;

/// <summary>The shapes of a <see cref="MeshBuilder"/> that are made of flat faces.</summary>
public static class FlatShapes
{
    /// <summary>
    /// Turns that carry a panel facing -z onto each of the six sides; the first leaves it where it
    /// is.
    /// </summary>
    private static readonly Vector3[] BoxSides =
        [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(-90, 0, 0)];

    public static void Triangle(this MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c)
    {
        // Points to where a, b, c run clockwise: (0,0,0), (0,1,0), (1,0,0) gives (0,0,-1).
        var normal = Vector3.Cross(b - a, c - a);
        builder.Face(builder.Vertex(a, normal, new(0, 1)), builder.Vertex(b, normal, new(0.5f, 0)), builder.Vertex(c, normal, Vector2.One));
    }

    /// <summary>A four-sided face, clockwise from the corner that shows the texture's bottom left.</summary>
    public static void Quad(this MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // Crossing the diagonals lets all four corners count, so the normal survives two
        // neighbouring corners that coincide.
        var normal = Vector3.Cross(b - d, c - a);
        int first = builder.Vertex(a, normal, Vector2.UnitY);
        builder.Vertex(b, normal, Vector2.Zero);
        builder.Vertex(c, normal, Vector2.UnitX);
        builder.Vertex(d, normal, Vector2.One);
        // Relies on the four vertices having consecutive indices; both triangles share the
        // diagonal from a to c.
        builder.Face(first, first + 1, first + 2);
        builder.Face(first, first + 2, first + 3);
    }

    /// <summary>An upright rectangle that shows its texture to someone looking along z.</summary>
    public static void Panel(this MeshBuilder builder, Vector3 centre, Vector2 size)
    {
        var right = Vector3.UnitX * size.X / 2;
        var up = Vector3.UnitY * size.Y / 2;
        builder.Quad(centre - right - up, centre - right + up, centre + right + up, centre + right - up);
    }

    public static void Box(this MeshBuilder builder, Vector3 centre, Vector3 size)
    {
        // The size is the outer placement, so it stretches the cube after each side is turned and
        // follows the box's own axes.
        using var box = builder.At(centre, scale: size);
        foreach (var side in BoxSides)
        {
            // Disposed at the end of each pass, so turns do not pile up.
            using var turned = builder.At(Vector3.Zero, side);
            builder.Panel(-Vector3.UnitZ / 2, Vector2.One);
        }
    }

    public static void Disc(this MeshBuilder builder, Vector3 centre, Vector3 normal, float radius, int sides = 16)
    {
        using var facing = builder.Along(centre, normal);
        var middle = new Vector2(0.5f);
        int hub = builder.Vertex(Vector3.Zero, Vector3.UnitY, middle);
        for (int side = 0; side < sides; side++)
        {
            var spoke = Outlines.OnCircle(side, sides);
            // The second texture coordinate runs downward, hence the minus sign.
            builder.Vertex(new Vector3(spoke.X, 0, spoke.Y) * radius, Vector3.UnitY, middle + (new Vector2(spoke.X, -spoke.Y) / 2));
        }

        for (int side = 0; side < sides; side++)
        {
            // The remainder closes the fan: with 16 sides, side 15 joins rim vertex 15 to rim
            // vertex 0. The later corner comes first to run clockwise as seen from the normal.
            builder.Face(hub, hub + 1 + ((side + 1) % sides), hub + 1 + side);
        }
    }

    /// <summary>A flat face with any outline that does not cross itself, seen from where <paramref name="normal"/> points.</summary>
    public static void Polygon(this MeshBuilder builder, IReadOnlyList<Vector3> outline, Vector3 normal)
    {
        // A normal close to the y axis would make the cross product with y vanish, so z takes over
        // there.
        var right = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f * normal.Length() ? Vector3.UnitY : Vector3.UnitZ));
        var down = Vector3.Normalize(Vector3.Cross(normal, right));
        var flat = outline.Select(point => new Vector2(Vector3.Dot(point, right), Vector3.Dot(point, down))).ToArray();
        var low = flat.Aggregate(Vector2.Min);
        // The floor avoids dividing by zero when the outline has no extent in one direction.
        var size = Vector2.Max(flat.Aggregate(Vector2.Max) - low, new Vector2(1e-6f));
        int[] corners = [.. outline.Select((point, i) => builder.Vertex(point, normal, (flat[i] - low) / size))];
        foreach (var (a, b, c) in Outlines.Triangulate(flat))
        {
            // Triangles come back clockwise for a second axis pointing up, but here it points
            // down, so two corners swap.
            builder.Face(corners[a], corners[c], corners[b]);
        }
    }

    /// <summary>A slab with the given x-y outline, reaching half its depth to either side of z = 0.</summary>
    public static void Extrude(this MeshBuilder builder, IReadOnlyList<(float X, float Y)> outline, float depth)
    {
        var flat = outline.Select(point => new Vector2(point.X, point.Y)).ToArray();
        // The side walls face outward only if the outline runs anticlockwise.
        if (Outlines.Area(flat) < 0)
        {
            Array.Reverse(flat);
        }

        var near = Array.ConvertAll(flat, point => new Vector3(point, -depth / 2));
        var far = Array.ConvertAll(flat, point => new Vector3(point, depth / 2));
        builder.Polygon(near, -Vector3.UnitZ);
        builder.Polygon(far, Vector3.UnitZ);
        for (int i = 0; i < flat.Length; i++)
        {
            int next = (i + 1) % flat.Length;
            builder.Quad(near[i], near[next], far[next], far[i]);
        }
    }
}
