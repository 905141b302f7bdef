namespace Windsock.Content.Menu;

/// <summary>Takes a cast of a model as it stands: one mesh of all its parts, with a run of triangles for each material.</summary>
internal static class ModelCast
{
    /// <summary>
    /// Casts the parts whose materials are wanted, carried from world space by a placement. A placement that mirrors leaves the
    /// normals as they were, so that a reflection is lit like the thing itself.
    /// </summary>
    public static (Mesh Mesh, Material[] Materials) Of(SceneObject model, Matrix4x4 placement, Predicate<Material> isWanted)
    {
        List<Vector3> positions = [], normals = [];
        List<Vector2> uvs = [];
        List<Color> colors = [];
        Dictionary<Material, List<int>> runs = [];
        foreach (MeshRenderer part in ModelBounds.VisibleParts(model))
        {
            Mesh mesh = part.Mesh!;
            Matrix4x4 toWorld = part.Transform.LocalToWorld;
            Matrix4x4 toCast = toWorld * placement;
            AddTriangles(part, positions.Count, isMirrored: toCast.GetDeterminant() < 0);
            for (int i = 0; i < mesh.Positions.Length; i++)
            {
                positions.Add(Vector3.Transform(mesh.Positions[i], toCast));
                normals.Add(mesh.Normals.Length > 0 ? Vector3.TransformNormal(mesh.Normals[i], toWorld).Normalized() : Vector3.Up);
                uvs.Add(mesh.Uvs.Length > 0 ? mesh.Uvs[i] : Vector2.Zero);
                colors.Add(mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White);
            }
        }

        List<int> indices = [];
        List<SubMesh> subMeshes = [];
        foreach (List<int> run in runs.Values)
        {
            subMeshes.Add(new SubMesh(indices.Count, run.Count));
            indices.AddRange(run);
        }

        var cast = new Mesh(model.Name)
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors],
            Indices = [.. indices],
            SubMeshes = [.. subMeshes],
        };
        return (cast, [.. runs.Keys]);

        void AddTriangles(MeshRenderer part, int firstVertex, bool isMirrored)
        {
            Mesh mesh = part.Mesh!;
            for (int index = 0; index < mesh.SubMeshCount; index++)
            {
                Material material = part.Materials[Math.Min(index, part.Materials.Length - 1)];
                if (isWanted(material))
                {
                    SubMesh piece = mesh.SubMeshAt(index);
                    IEnumerable<int> corners = mesh.Indices.AsSpan(piece.FirstIndex, piece.IndexCount).ToArray();
                    runs.TryAdd(material, []);
                    runs[material].AddRange((isMirrored ? corners.Reverse() : corners).Select(corner => firstVertex + corner));
                }
            }
        }
    }
}
