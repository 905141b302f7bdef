/*
 * Sets one part of a node's transform from the rest pose captured at construction, so repeated
 * calls replace each other instead of adding up, and the last call of a kind wins.
 */
namespace Windsock.Engine;

/// <summary>A node that clips move, with the pose it had before any of them did.</summary>
internal sealed class PosedNode(Transform node)
{
    private readonly Vector3 restPosition = node.LocalPosition;
    private readonly Quaternion restRotation = node.LocalRotation;
    private readonly Vector3 restScale = node.LocalScale;

    public void Pose(TrackKind kind, Vector3 value, float weight)
    {
        switch (kind)
        {
            case TrackKind.Move:
                node.LocalPosition = restPosition + value * weight;
                break;
            case TrackKind.Turn:
                node.LocalRotation = restRotation * Quaternion.FromEuler(value * weight);
                break;
            case TrackKind.Scale:
                // Blends from a factor of one: factor 3 at weight 0.5 doubles the rest scale.
                node.LocalScale = restScale * Vector3.Lerp(Vector3.One, value, weight);
                break;
        }
    }
}
