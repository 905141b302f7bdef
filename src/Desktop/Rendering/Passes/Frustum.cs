/*
 * Keeps the six clip planes of a projection that works on offsets from an eye, and tells which
 * boxes reach inside them, so that what lies wholly outside need not be drawn.
 */
using System.Runtime.CompilerServices;

namespace Windsock.Desktop;

/// <summary>The part of the world that a projection from an eye takes in.</summary>
internal readonly struct Frustum
{
    private readonly InlineArray6<Vector4> planes;
    private readonly Vector3 eye;

    public Frustum(Matrix4x4 projection, Vector3 eye)
    {
        this.eye = eye;
        Matrix4x4 clip = Matrix4x4.Transpose(projection);
        planes[0] = clip.W + clip.X;
        planes[1] = clip.W - clip.X;
        planes[2] = clip.W + clip.Y;
        planes[3] = clip.W - clip.Y;
        planes[4] = clip.W - clip.Z;
        planes[5] = clip.Z;
    }

    public bool Touches(in Bounds bounds)
    {
        var centre = new Vector4(bounds.Centre - eye, 1);
        Vector4 extents = bounds.Extents.AsVector4();
        foreach (Vector4 plane in planes)
        {
            // Evaluates the plane at the box's corner farthest along its inward normal: if even
            // that is negative, the whole box is outside.
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }
}
