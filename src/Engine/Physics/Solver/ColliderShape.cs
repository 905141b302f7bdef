using Jitter2.Collision.Shapes;

namespace Windsock.Engine;

/// <summary>A collider's geometry as the solver sees it: about its body's centre of mass, or in world space when it has no body.</summary>
internal abstract class ColliderShape(Collider collider) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    /// <summary>Whether <paramref name="hull"/>, which is in world space, reaches into this shape.</summary>
    public abstract bool Overlaps(in SweptHull hull);
}
