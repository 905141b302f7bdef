/*
 * Builds the coarse, untextured mesh of an exhibit. Simplify walks the triangles of each material
 * run, and Gather adds every corner to the Cluster of its grid cell, which sums position, normal
 * and paint. Triangles whose corners fall into three different clusters are kept once each. At the
 * end the clusters become the vertices, and Wind gives each triangle its winding back.
 */
namespace Windsock.Content.Menu;

/// <summary>Thins a mesh for the distance by merging the vertices in each cell of a grid, and bakes its paint into them.</summary>
internal static class MeshSimplifier
{
    private static readonly Color GlassFromAfar = Color.Hex(0x33506B);

    public static Mesh Simplify(Mesh mesh, Material[] materials, float cellSize)
    {
        Dictionary<(int, int, int), Cluster> cells = [];
        // Cluster compares by reference, so two triangles over the same three cells count as one
        // entry.
        HashSet<(Cluster, Cluster, Cluster)> triangles = [];
        for (int run = 0; run < materials.Length; run++)
        {
            SubMesh piece = mesh.SubMeshAt(run);
            for (int i = piece.FirstIndex; i < piece.FirstIndex + piece.IndexCount; i += 3)
            {
                var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
                // The cross product points along the face normal and is twice the triangle's area
                // long, so large faces weigh more in the sums.
                Vector3 area = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
                Cluster[] corners = [Gather(a), Gather(b), Gather(c)];
                // Sorting gives the same key whatever the corner order, and lets two comparisons
                // prove all three corners distinct. It loses the winding, which Wind restores.
                Array.Sort(corners, (first, second) => first.Index - second.Index);
                if (corners[0] != corners[1] && corners[1] != corners[2])
                {
                    // The two skins of a thin wing become one triangle, drawn from both sides.
                    triangles.Add((corners[0], corners[1], corners[2]));
                }

                Cluster Gather(int vertex)
                {
                    // With a cell size of 0.3, an x of 0.4 gives 1.33 and rounds to cell 1, which
                    // is centred on 0.3.
                    Vector3 cell = Vector3.Round(mesh.Positions[vertex] / cellSize);
                    var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
                    if (!cells.TryGetValue(key, out Cluster? cluster))
                    {
                        cells[key] = cluster = new Cluster(cells.Count);
                    }

                    cluster.Add(mesh.Positions[vertex], PaintAt(mesh, materials[run], vertex), area);
                    return cluster;
                }
            }
        }

        // Triangles refer to clusters by Index, which must equal the place in this array. That
        // holds while cells are added in turn and none is removed.
        Cluster[] vertices = [.. cells.Values];
        return new Mesh(mesh.Name)
        {
            Positions = Array.ConvertAll(vertices, cluster => cluster.Position),
            Normals = Array.ConvertAll(vertices, cluster => cluster.Normal),
            Colors = Array.ConvertAll(vertices, cluster => cluster.Paint),
            Indices = [.. triangles.SelectMany(Wind)],
        };
    }

    /// <summary>
    /// Keeps the order if the face agrees with its summed corner normals. For corners (0,0,0),
    /// (1,0,0), (0,0,1) the cross product is (0,-1,0), so with normals pointing up the last two are
    /// swapped.
    /// </summary>
    private static int[] Wind((Cluster A, Cluster B, Cluster C) triangle)
    {
        var (a, b, c) = triangle;
        Vector3 front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        bool facesOutwards = Vector3.Dot(front, a.Normal + b.Normal + c.Normal) >= 0;
        return facesOutwards ? [a.Index, b.Index, c.Index] : [a.Index, c.Index, b.Index];
    }

    private static Color PaintAt(Mesh mesh, Material material, int vertex)
    {
        Color paint = material.Shading == Shading.Glass ? GlassFromAfar : material.Color * mesh.Colors[vertex];

        // With nothing to draw on, the texture is never painted.
        if (Drawing.IsActive && material.MainTexture is { } texture)
        {
            // Clamping keeps the pixel inside the picture: at a width of 256, a u of 1 reads
            // column 255.
            Vector2 uv = Vector2.Clamp(mesh.Uvs[vertex], Vector2.Zero, Vector2.One);
            paint *= texture.PixelAt((int)(uv.X * (texture.Width - 1)), (int)(uv.Y * (texture.Height - 1)));
        }

        return paint;
    }

    private sealed class Cluster(int index)
    {
        private Vector3 positionSum;
        private Vector3 normalSum;
        private Vector3 paintSum;
        private float weightSum;
        private int count;

        public int Index => index;

        public Vector3 Position => positionSum / count;

        public Vector3 Normal => normalSum.Normalized();

        public Color Paint => new(paintSum.X / weightSum, paintSum.Y / weightSum, paintSum.Z / weightSum);

        public void Add(Vector3 position, Color paint, Vector3 area)
        {
            // Exhibits are seen from above, so upper skins count for more than bellies.
            float favour = area.Y < -0.5f * area.Length() ? 0.1f : 1;
            // The tiny addend keeps weightSum above zero when a cluster has met only triangles
            // without area, as Paint divides by it.
            float weight = favour * area.Length() + 1e-9f;
            positionSum += position;
            // Favour also stops thin parts cancelling out: areas (0,2,0) and (0,-2,0) sum to
            // (0,1.8,0), not to zero.
            normalSum += area * favour;
            paintSum += new Vector3(paint.R, paint.G, paint.B) * weight;
            weightSum += weight;
            count++;
        }
    }
}
