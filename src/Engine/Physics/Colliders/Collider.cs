namespace Windsock.Engine;

/// <summary>
/// A convex volume that is solid, or a trigger that only reports overlaps. It belongs to the nearest running
/// <see cref="Engine.Body"/> at or above its object, and is scenery when there is none.
/// </summary>
public abstract class Collider : Component
{
    private Matrix4x4 fittedPlacement;
    private int checkedVersion;

    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
            {
                Release();
                field = value;
            }
        }
    }

    /// <summary>The body that carries this collider.</summary>
    public Body? Body { get; private set; }

    /// <summary>Null until the collider is fitted, which happens just before the next step or ray.</summary>
    internal ColliderShape[]? Shapes { get; private set; }

    private protected virtual Matrix4x4 PlacementInWorld => Transform.LocalToWorld;

    /// <summary>Fits the collider if it is new, or has moved on its body or in the world.</summary>
    internal void Refresh()
    {
        if (Shapes is not null && checkedVersion == Transform.Version)
        {
            return;
        }

        checkedVersion = Transform.Version;
        var body = BodyAbove(out var placement);
        if (Shapes is null || body != Body || placement != fittedPlacement)
        {
            Release();
            (Body, fittedPlacement) = (body, placement);
            Shapes = BuildShapes(placement * Matrix4x4.CreateTranslation(-(body?.CentreOfMass ?? Vector3.Zero)));
            Array.ForEach(Shapes, Physics.Solver.Add);
        }
    }

    /// <summary>Drops the fitted shape.</summary>
    internal void Release()
    {
        Physics.HasUnfittedColliders = true;
        if (Shapes is not null)
        {
            Array.ForEach(Shapes, Physics.Solver.Remove);
            Shapes = null;
        }
    }

    /// <summary>The box around this collider in its body's axes, unscaled and measured from the body's object.</summary>
    internal Bounds? BoundsOn(Body body) =>
        BodyAbove(out var placement) == body && BuildShape(placement) is HullShape hull ? hull.Bounds : null;

    internal bool Meets(Collider other) => Body != other.Body && Physics.LayersMeet(Owner.Layer, other.Owner.Layer);

    /// <summary>Delivers a message to the listeners on this collider's object and on its body's.</summary>
    internal void Tell<TListener, TArgument>(Action<TListener, TArgument> deliver, TArgument argument)
        where TListener : class
    {
        var carrier = Body?.Owner;
        Owner.Send(deliver, argument);
        if (carrier != Owner)
        {
            carrier?.Send(deliver, argument);
        }
    }

    protected override void OnEnabled() => Physics.Add(this);

    protected override void OnDisabled()
    {
        Release();
        Physics.Remove(this);
    }

    protected override void OnCopied() => (Shapes, Body) = (null, null);

    private protected static float LargestScale(in Matrix4x4 placement) =>
        MathF.Max(placement.X.Length(), MathF.Max(placement.Y.Length(), placement.Z.Length()));

    private protected abstract ColliderShape BuildShape(in Matrix4x4 placement);

    /// <summary>One shape for most colliders; a set of solids that stand still is fitted and checked as one.</summary>
    private protected virtual ColliderShape[] BuildShapes(in Matrix4x4 placement) => [BuildShape(placement)];

    private static Vector3 ScaleOf(Transform node) => node.Parent is null ? node.LocalScale : node.LocalScale * ScaleOf(node.Parent);

    // Built from local values only, the placement on a body stays bit for bit the same however the body moves.
    private Body? BodyAbove(out Matrix4x4 placement)
    {
        placement = Matrix4x4.Identity;
        for (var node = Transform; node is not null; node = node.Parent)
        {
            if (node.Owner.Get<Body>() is { IsRunning: true } body)
            {
                placement *= Matrix4x4.CreateScale(ScaleOf(node));
                return body;
            }

            placement *= Matrix4x4.CreateScale(node.LocalScale)
                * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
                * Matrix4x4.CreateTranslation(node.LocalPosition);
        }

        placement = PlacementInWorld;
        return null;
    }
}
