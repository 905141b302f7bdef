/*
 * Builds a hull of zero radius from the eight corners of a centred, sized box, each carried
 * through the placement.
 */
namespace Windsock.Engine;

/// <summary>A box in its object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    private protected override ColliderShape BuildShape(in Matrix4x4 placement)
    {
        var corners = new Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            // Bits of i choose the sides: 5 gives (0.5, -0.5, 0.5).
            var side = new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f);
            corners[i] = Vector3.Transform(Centre + side * Size, placement);
        }

        return new HullShape(this, corners, 0);
    }
}
