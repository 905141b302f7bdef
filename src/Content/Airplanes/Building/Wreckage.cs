using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>Breaks a model's painted skin into the pieces that a crash scatters: lengths of fuselage, wings and tail.</summary>
internal static class Wreckage
{
    private const int Lengths = 3;

    public static (Vector3 Centre, Mesh Mesh)[] Of(AirplaneDesign design, IEnumerable<ModelNode> nodes)
    {
        var whole = Meshes.Build("Whole", shape =>
        {
            foreach (var node in nodes.Where(node => node.Role == NodeRole.Skin))
            {
                shape.Append(node.Shape);
            }
        });
        var hull = design.Fuselage.Shape;
        float root = 1.2f * hull.At(0).HalfWidth;
        return [.. whole.Indices.Chunk(3).GroupBy(PieceOf).Select(triangles => Piece(whole, triangles))];

        (int Side, int Length) PieceOf(int[] triangle)
        {
            var middle = (whole.Positions[triangle[0]] + whole.Positions[triangle[1]] + whole.Positions[triangle[2]]) / 3;

            // By its front edge, so that the long facets of a fuselage break along a ring rather than into splinters.
            float front = triangle.Max(corner => whole.Positions[corner].Z);
            int length = Math.Min((int)(Lengths * Maths.InverseLerp(hull.Nose, hull.Tail, front)), Lengths - 1);
            bool isTail = length == Lengths - 1 && MathF.Abs(middle.X) < design.Span / 4;
            return MathF.Abs(middle.X) > root && !isTail ? (MathF.Sign(middle.X), 0) : (0, length);
        }
    }

    /// <summary>The torn ends are open, so each piece is given a scorched inside.</summary>
    private static (Vector3 Centre, Mesh Mesh) Piece(Mesh whole, IEnumerable<int[]> triangles)
    {
        var centre = Bounds.Around([.. triangles.SelectMany(triangle => triangle).Select(i => whole.Positions[i])]).Centre;
        var shape = new MeshBuilder();
        Dictionary<(int Index, int Facing), int> copied = [];
        foreach (int[] triangle in triangles)
        {
            shape.Face(Copy(triangle[0], 1), Copy(triangle[1], 1), Copy(triangle[2], 1));
            shape.Face(Copy(triangle[0], -1), Copy(triangle[2], -1), Copy(triangle[1], -1));
        }

        return (centre, shape.ToMesh("Wreckage"));

        int Copy(int index, int facing)
        {
            if (!copied.TryGetValue((index, facing), out int copy))
            {
                shape.Color = whole.Colors[index].Shaded(facing > 0 ? 0.85f : 0.15f);
                copy = shape.Vertex(whole.Positions[index] - centre, whole.Normals[index] * facing, whole.Uvs[index]);
                copied[(index, facing)] = copy;
            }

            return copy;
        }
    }
}
