/*
 * Converts transforms to 2D matrices, whose rows are the images of the x axis, the y axis and the
 * origin, and works out upright boxes in the resulting space.
 */
namespace Windsock.Engine;

/// <summary>Flat geometry shared by drawing and hit-testing.</summary>
internal static class Plane2D
{
    /// <summary>The transform's local placement, seen square on.</summary>
    public static Matrix3x2 LocalMatrix(Transform node)
    {
        var scale = node.LocalScale;
        var position = node.LocalPosition;
        var right = Vector3.Transform(Vector3.UnitX, node.LocalRotation) * scale.X;
        var up = Vector3.Transform(Vector3.UnitY, node.LocalRotation) * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    /// <summary>The upright box around a moved rectangle.</summary>
    public static Rect Enclose(Rect area, Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(area.Centre, matrix);
        // Absolute values keep turned or mirrored extents positive: a 4 by 2 area turned by 90
        // degrees gives (0, 1) * 4 + (1, 0) * 2, a box of 2 by 4.
        var size = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * area.Width)
            + (Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * area.Height);
        return new Rect(centre - (size / 2f), size);
    }

    public static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        // Areas that do not meet give a size of zero, never a negative one.
        return new Rect(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }
}
