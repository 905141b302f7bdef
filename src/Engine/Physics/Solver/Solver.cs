/*
 * Registers fitted collider shapes where rays, contacts and trigger checks look for them. Add
 * files a shape by whether a body carries it and whether it is a trigger, and Remove undoes both.
 * Only solids enter the library's world, so its rays and contact search do not meet triggers.
 * During a step the world calls Filter for each candidate pair, which rejects some and passes
 * ground to GroundShape.Support.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Windsock.Engine;

/// <summary>The rigid-body library's world, holding the solid shapes, and beside it the shapes of the triggers.</summary>
internal sealed class Solver : IBroadPhaseFilter
{
    /// <summary>
    /// Keyed by shape id, so that the ids in a contact's key lead back to colliders.
    /// </summary>
    private readonly Dictionary<ulong, ColliderShape> solids = [];
    private readonly DynamicTree.RayCastFilterPre onRayLayer;
    /// <summary>
    /// Set by CastRay before each query, which lets one delegate serve all rays.
    /// </summary>
    private LayerMask rayLayers;

    public Solver()
    {
        World = new World { AllowDeactivation = false, BroadPhaseFilter = this, NarrowPhaseFilter = null };
        onRayLayer = proxy => rayLayers.Contains(((ColliderShape)proxy).Collider.Owner.Layer);
    }

    public World World { get; }

    public List<HullShape> Triggers { get; } = [];

    /// <summary>The shapes, solid or not, that belong to a body.</summary>
    public List<HullShape> Carried { get; } = [];

    public Collider ColliderOf(ulong shapeId) => solids[shapeId].Collider;

    public void Add(ColliderShape shape)
    {
        var collider = shape.Collider;
        if (collider.Body is not null)
        {
            Carried.Add((HullShape)shape);
        }

        if (collider.IsTrigger)
        {
            Triggers.Add((HullShape)shape);
        }
        else
        {
            // Preserve leaves the body's mass as it is rather than deriving it from the shapes.
            solids.Add(shape.ShapeId, shape);
            (collider.Body?.Rigid ?? World.NullBody).AddShape(shape, MassInertiaUpdateMode.Preserve);
            if (collider.Body is null)
            {
                // Scenery stands still, yet the world never sleeps, so the tree would refit thousands of unchanged boxes each step.
                World.DynamicTree.DeactivateProxy(shape);
            }
        }
    }

    public void Remove(ColliderShape shape)
    {
        if (shape is HullShape hull)
        {
            Carried.Remove(hull);
            Triggers.Remove(hull);
        }

        // False for a trigger, which was never given to the world.
        if (solids.Remove(shape.ShapeId))
        {
            shape.RigidBody?.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    /// <summary>
    /// The direction must have unit length, or distance would not measure world units.
    /// </summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float length, LayerMask layers, out RayHit hit)
    {
        rayLayers = layers;
        var tree = World.DynamicTree;
        var found = tree.RayCast(origin, direction, length, onRayLayer, StartedOutside, out var proxy, out _, out var distance);
        hit = found ? new RayHit(((ColliderShape)proxy!).Collider, origin + direction * distance, distance) : default;
        return found;
    }

    /// <summary>Answers whether the library is to test a pair itself.</summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (!((ColliderShape)proxyA).Collider.Meets(((ColliderShape)proxyB).Collider))
        {
            return false;
        }

        if ((proxyA as GroundShape ?? proxyB as GroundShape) is not { } ground)
        {
            return true;
        }

        // Only a dynamic hull gets ground contacts; other pairs with ground are dropped.
        if ((proxyA as HullShape ?? proxyB as HullShape) is { RigidBody.MotionType: MotionType.Dynamic } hull)
        {
            ground.Support(hull, World);
        }

        // The contacts are registered by now, so the library must not search this pair too.
        return false;
    }

    private static bool StartedOutside(DynamicTree.RayCastResult result) => result.Normal.LengthSquared() > 0;
}
