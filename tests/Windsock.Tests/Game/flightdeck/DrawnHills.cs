/*
 * Answers how high the drawn hills stand at a point, using the triangles of the meshes and not a
 * height formula. The constructor turns each triangle of each hill into world space and files it
 * under the grid cells it may cover. TopAt then searches one cell only, while OnTheSurface walks
 * the meshes again to supply sample points. Build it once the scene's hills are in place, since
 * the grid is not updated when they move.
 */
namespace Windsock.Tests;

/// <summary>The hills of the flight scene as their renderers draw them: the top of their triangles under a point.</summary>
internal sealed class DrawnHills
{
    private const float CellSize = 100;

    /// <summary>
    /// A triangle is listed in each cell that its bounding box touches, so the list of a single
    /// cell holds whatever can lie over a point in it.
    /// </summary>
    private readonly Dictionary<(int, int), List<(Vector3 A, Vector3 B, Vector3 C)>> cells = [];

    public DrawnHills()
    {
        foreach (MeshRenderer hill in Scene.FindAll<MeshRenderer>().Where(renderer => renderer.Owner.Name == "Hill"))
        {
            Mesh mesh = hill.Mesh!;
            Matrix4x4 toWorld = hill.Transform.LocalToWorld;
            Hills.Add(hill);
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                var triangle = (Corner(0), Corner(1), Corner(2));
                Vector3 low = Vector3.Min(Vector3.Min(triangle.Item1, triangle.Item2), triangle.Item3) / CellSize;
                Vector3 high = Vector3.Max(Vector3.Max(triangle.Item1, triangle.Item2), triangle.Item3) / CellSize;
                // A triangle from x = 80 to 230 goes into cells 0, 1 and 2. Floor comes before the
                // cast because a cast alone would put x = -30 into cell 0 and not -1, and TopAt
                // must round the same way.
                for (int x = (int)MathF.Floor(low.X); x <= (int)MathF.Floor(high.X); x++)
                {
                    for (int z = (int)MathF.Floor(low.Z); z <= (int)MathF.Floor(high.Z); z++)
                    {
                        (cells.TryGetValue((x, z), out var list) ? list : cells[(x, z)] = []).Add(triangle);
                    }
                }

                Vector3 Corner(int corner) => Vector3.Transform(mesh.Positions[mesh.Indices[i + corner]], toWorld);
            }
        }
    }

    public List<MeshRenderer> Hills { get; } = [];

    /// <summary>Points on every triangle: its middle, and near the middle of each edge, where a smooth shape parts from it most.</summary>
    public IEnumerable<Vector3> OnTheSurface()
    {
        foreach (MeshRenderer hill in Hills)
        {
            Mesh mesh = hill.Mesh!;
            Matrix4x4 toWorld = hill.Transform.LocalToWorld;
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (Corner(0), Corner(1), Corner(2));
                yield return (a + b + c) / 3;
                // The weights 0.45, 0.45 and 0.1 add up to 1, which keeps the point in the
                // triangle's plane and a little inside the edge.
                yield return (0.45f * (a + b)) + (0.1f * c);
                yield return (0.45f * (b + c)) + (0.1f * a);
                yield return (0.45f * (c + a)) + (0.1f * b);

                Vector3 Corner(int corner) => Vector3.Transform(mesh.Positions[mesh.Indices[i + corner]], toWorld);
            }
        }
    }

    /// <summary>The highest drawn hill surface above or below a point, or nothing off the hills.</summary>
    public float? TopAt(Vector3 point)
    {
        float? top = null;
        if (!cells.TryGetValue(((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize)), out var triangles))
        {
            return top;
        }

        var at = new Vector2(point.X, point.Z);
        foreach (var (a, b, c) in triangles)
        {
            // The heights are left out here: whether a triangle covers the point is decided in
            // plan, on X and Z.
            var (pa, pb, pc) = (new Vector2(a.X, a.Z), new Vector2(b.X, b.Z), new Vector2(c.X, c.Z));
            float area = Cross(pb - pa, pc - pa);
            // A triangle seen edge-on has no area in plan; it covers no point, and the divisions
            // below would fail on it.
            if (MathF.Abs(area) < 1e-6f)
            {
                continue;
            }

            // Shares of the way from a towards b and c. With a at (0, 0), b at (10, 0), c at (0,
            // 10) and the point at (2, 3), the area is 100 and the shares are 0.2 and 0.3.
            // Dividing by the signed area makes the winding irrelevant.
            float towardB = Cross(at - pa, pc - pa) / area;
            float towardC = Cross(pb - pa, at - pa) / area;
            // The borders count as inside, so a point on the seam of two triangles is not missed.
            if (towardB >= 0 && towardC >= 0 && towardB + towardC <= 1)
            {
                float height = a.Y + (towardB * (b.Y - a.Y)) + (towardC * (c.Y - a.Y));
                top = MathF.Max(top ?? height, height);
            }
        }

        return top;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
