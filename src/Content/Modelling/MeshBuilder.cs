namespace Windsock.Content.Modelling;

/// <summary>
/// Collects triangles under a current placement, colour and texture cell. The shapes themselves are in
/// <see cref="FlatShapes"/>, <see cref="RoundShapes"/> and <see cref="SweptShapes"/>. A face is seen from where it runs clockwise.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<int> subMeshStarts = [0];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool isMirrored;

    /// <summary>The vertex colour of whatever is added next.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Shades curved shapes facet by facet instead of smoothly.</summary>
    public bool Flat { get; set; }

    /// <summary>The cell of the texture, in 0..1 from its top left, that whatever is added next shows.</summary>
    public Rect Uv { get; set; } = new(0, 0, 1, 1);

    public int TriangleCount => indices.Count / 3;

    /// <summary>Moves, turns and scales whatever is added until the result is disposed. Placements nest.</summary>
    public Placement At(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        return At(position, Quaternion.FromEuler(euler), scale);
    }

    public Placement At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var turned = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation);
        return At(turned * Matrix4x4.CreateTranslation(position));
    }

    public Placement At(Matrix4x4 matrix)
    {
        var outer = new Placement(this, placement);
        Place(matrix * placement);
        return outer;
    }

    /// <summary>Places the origin at a point with the y axis along a direction, which is how round shapes stand.</summary>
    public Placement Along(Vector3 position, Vector3 direction)
    {
        var y = Vector3.Normalize(direction);
        var reference = MathF.Abs(y.Z) < 0.99f ? Vector3.UnitZ : -Vector3.UnitY;
        var x = Vector3.Normalize(Vector3.Cross(y, reference));
        var z = Vector3.Cross(x, y);
        return At(Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), new Vector4(position, 1)));
    }

    /// <summary>Draws a part as given and once more on the other side of x = 0.</summary>
    public void Mirrored(Action draw)
    {
        var color = Color;
        draw();
        Color = color;
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
        {
            draw();
        }
    }

    /// <summary>Adds all that another builder holds, under the current placement and with its own colours.</summary>
    public void Append(MeshBuilder other)
    {
        int first = vertices.Count;
        foreach (var vertex in other.vertices)
        {
            vertices.Add(Placed(vertex));
        }

        for (int i = 0; i < other.indices.Count; i += 3)
        {
            Face(first + other.indices[i], first + other.indices[i + 1], first + other.indices[i + 2]);
        }
    }

    /// <summary>Adds a vertex and returns its index for <see cref="Face"/>.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        var inCell = new Vector2(Uv.X + (uv.X * Uv.Width), Uv.Y + (uv.Y * Uv.Height));
        vertices.Add(Placed(new MeshVertex(position, normal, inCell, Color)));
        return vertices.Count - 1;
    }

    public void Face(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(isMirrored ? c : b);
        indices.Add(isMirrored ? b : c);
    }

    /// <summary>Whatever is added next is drawn with the renderer's next material.</summary>
    public void BeginSubMesh() => subMeshStarts.Add(indices.Count);

    /// <summary>Rewrites every vertex added so far: to shade by height, to map a texture or to bend a shape.</summary>
    public void Rework(Func<MeshVertex, MeshVertex> change)
    {
        for (int i = 0; i < vertices.Count; i++)
        {
            vertices[i] = change(vertices[i]);
        }
    }

    public Mesh ToMesh(string name = "mesh")
    {
        return new Mesh(name)
        {
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Colors = [.. vertices.Select(vertex => vertex.Color)],
            Indices = [.. indices],
            SubMeshes = [.. subMeshStarts.Zip([.. subMeshStarts[1..], indices.Count], (start, end) => new SubMesh(start, end - start))],
        };
    }

    private MeshVertex Placed(MeshVertex vertex)
    {
        var normal = Vector3.TransformNormal(vertex.Normal, normalPlacement);
        return vertex with
        {
            Position = Vector3.Transform(vertex.Position, placement),
            Normal = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal),
        };
    }

    private void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        isMirrored = matrix.GetDeterminant() < 0;
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>Puts the outer placement back when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose()
        {
            builder.Place(outer);
        }
    }
}
