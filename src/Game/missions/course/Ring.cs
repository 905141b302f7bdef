namespace Windsock.Game;

/// <summary>A ring of a laid-out course, which a scene can move from one place on the course to the next.</summary>
public sealed class Ring : Component
{
    public void SetParent(Transform parent) => Transform.SetParent(parent);

    /// <summary>Removes the whole ring, not just this component.</summary>
    public new void Destroy() => Owner.Destroy();

    public void SetPosition(RingPosition prevPosition, RingPosition position)
    {
        Transform.Position += position.position - prevPosition.position;
        Transform.Rotation = position.rotation;
    }
}
