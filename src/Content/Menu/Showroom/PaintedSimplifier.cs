namespace Windsock.Content.Menu;

/// <summary>
/// Thins a mesh for the middle distance by merging the corners in each cell of a grid into one of them, which keeps its place and
/// its point on the picture, so that the paint stays crisp. Faces that look different ways never share a corner: a wing's upper
/// and lower skins, or the pieces of the paint's layout that meet at an edge, stay apart.
/// </summary>
internal static class PaintedSimplifier
{
    public static (Mesh Mesh, Material[] Materials) Simplify(Mesh mesh, Material[] materials, float cellSize)
    {
        List<Vector3> positions = [], normals = [];
        List<Vector2> uvs = [];
        List<Color> colors = [];
        List<int> indices = [];
        var subMeshes = new SubMesh[materials.Length];
        for (int run = 0; run < materials.Length; run++)
        {
            Dictionary<(int, int, int, int), int> cells = [];
            HashSet<(int, int, int)> kept = [];
            int first = indices.Count;
            SubMesh piece = mesh.SubMeshAt(run);
            for (int i = piece.FirstIndex; i < piece.FirstIndex + piece.IndexCount; i += 3)
            {
                var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
                int facing = Facing(Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]));
                var (ta, tb, tc) = (Corner(a, facing), Corner(b, facing), Corner(c, facing));
                if (ta != tb && tb != tc && ta != tc && kept.Add(Sorted(ta, tb, tc)))
                {
                    indices.AddRange([ta, tb, tc]);
                }
            }

            subMeshes[run] = new SubMesh(first, indices.Count - first);

            int Corner(int vertex, int facing)
            {
                Vector3 cell = Vector3.Round(mesh.Positions[vertex] / cellSize);
                var key = ((int)cell.X, (int)cell.Y, (int)cell.Z, facing);
                if (!cells.TryGetValue(key, out int corner))
                {
                    cells[key] = corner = positions.Count;
                    positions.Add(mesh.Positions[vertex]);
                    normals.Add(mesh.Normals.Length > 0 ? mesh.Normals[vertex] : Vector3.Up);
                    uvs.Add(mesh.Uvs.Length > 0 ? mesh.Uvs[vertex] : Vector2.Zero);
                    colors.Add(mesh.Colors.Length > 0 ? mesh.Colors[vertex] : Color.White);
                }

                return corner;
            }
        }

        var thinned = new Mesh(mesh.Name + " thinned")
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors],
            Indices = [.. indices],
            SubMeshes = subMeshes,
        };
        return (thinned, materials);
    }

    /// <summary>Which of the six axis directions a face looks nearest to.</summary>
    private static int Facing(Vector3 normal)
    {
        Vector3 size = Vector3.Abs(normal);
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        float along = axis == 0 ? normal.X : axis == 1 ? normal.Y : normal.Z;
        return (2 * axis) + (along < 0 ? 1 : 0);
    }

    private static (int, int, int) Sorted(int a, int b, int c)
    {
        Span<int> corners = [a, b, c];
        corners.Sort();
        return (corners[0], corners[1], corners[2]);
    }
}
