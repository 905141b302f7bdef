/*
 * Stateless helpers; the two mesh measures share SumOverTriangles, which works in world space, so
 * the object's scale counts in the result.
 */
namespace Windsock.Game;

/// <summary>Small helpers for placing objects, measuring meshes and limiting values.</summary>
public static class KqStaticsAndTools
{
    public static SceneObject InstantiateAtZero(Template template, SceneObject parent)
    {
        var copy = template.Create(parent);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        return copy;
    }

    /// <summary>
    /// Half the cross product of two edges is a triangle's area: edges of 3 and 4 at a right angle
    /// give 12 / 2 = 6.
    /// </summary>
    public static float AreaOfAMesh(Mesh mesh, Transform transform)
    {
        return SumOverTriangles(mesh, transform, (a, b, c) => Vector3.Cross(b - a, c - a).Length() / 2);
    }

    /// <summary>What a closed mesh encloses.</summary>
    public static float VolumeOfMesh(Mesh mesh, Transform transform)
    {
        // Each triangle forms a signed tetrahedron with the world origin; the parts outside a
        // closed mesh cancel, and Abs drops the sign that the winding gives.
        return MathF.Abs(SumOverTriangles(mesh, transform, (a, b, c) => Vector3.Dot(a, Vector3.Cross(b, c)) / 6));
    }

    /// <summary>
    /// Does not throw when min exceeds max, as Math.Clamp would.
    /// </summary>
    public static float clamp(float value, float min, float max)
    {
        return value <= min ? min : MathF.Min(value, max);
    }

    /// <summary>Ends an approach in steps of <paramref name="speed"/> exactly on its limit.</summary>
    public static float snap(float value, float limit, float speed)
    {
        // With speed 0.1 and limit 1, 0.85 becomes 1 but 0.75 stays.
        return MathF.Abs(value - limit) < 2 * speed ? limit : value;
    }

    private static float SumOverTriangles(Mesh mesh, Transform transform, Func<Vector3, Vector3, Vector3, float> measure)
    {
        float sum = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            sum += measure(Corner(i), Corner(i + 1), Corner(i + 2));
        }

        return sum;

        Vector3 Corner(int index) => transform.PointToWorld(mesh.Positions[mesh.Indices[index]]);
    }
}
