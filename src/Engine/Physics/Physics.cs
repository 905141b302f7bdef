using Jitter2.Dynamics;

namespace Windsock.Engine;

/// <summary>The physical world: rays, the table of which layers meet, and the step that moves every <see cref="Body"/>.</summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private const int LayerCount = 32;

    private static readonly List<Body> Bodies = [];
    private static readonly List<Collider> Colliders = [];
    private static readonly bool[,] Apart = new bool[LayerCount, LayerCount];
    private static ContactReporter contacts = new();
    private static TriggerReporter triggers = new();

    public static int BodyCount => Bodies.Count;

    internal static Solver Solver { get; private set; } = new();

    internal static bool HasUnfittedColliders { get; set; }

    /// <summary>Every layer meets every other until it is told not to. This holds for contacts and triggers, not for rays.</summary>
    public static void SetLayersMeet(int first, int second, bool meet) => Apart[first, second] = Apart[second, first] = !meet;

    /// <summary>Finds the nearest solid collider along a ray. A collider that the ray starts inside is passed over.</summary>
    public static bool CastRay(Vector3 origin, Vector3 direction, float length, LayerMask layers, out RayHit hit)
    {
        if (HasUnfittedColliders)
        {
            FitColliders();
        }

        return Solver.CastRay(origin, direction.Normalized(), length, layers, out hit);
    }

    internal static bool LayersMeet(int first, int second) => !Apart[first, second];

    internal static RigidBody Add(Body body)
    {
        Bodies.Add(body);
        return Solver.World.CreateRigidBody();
    }

    internal static void Remove(Body body)
    {
        Bodies.Remove(body);
        Solver.World.Remove(body.Rigid!);
    }

    internal static void Add(Collider collider)
    {
        Colliders.Add(collider);
        HasUnfittedColliders = true;
        if (!collider.IsTrigger && collider.GetInParents<Body>() is { IsRunning: true } body)
        {
            body.Reshape();
        }
    }

    internal static void Remove(Collider collider) => Colliders.Remove(collider);

    /// <summary>Puts the transforms back at their bodies' true poses, for the step's callbacks.</summary>
    internal static void BeginStep()
    {
        FollowTransforms();
        Bodies.ForEach(static body => body.BeginStep());
    }

    internal static void Step()
    {
        FollowTransforms();
        FitColliders();
        if (Bodies.Count > 0)
        {
            Bodies.ForEach(static body => body.HandToSolver());
            foreach (var hinge in Scene.Active<Hinge>())
            {
                hinge.Hold();
            }

            Solver.World.Step(Clock.Step, multiThread: false);
            Bodies.ForEach(static body => body.TakeFromSolver());
        }

        // Both are gathered before anyone is told, since a listener may add or remove anything. They are gathered with no body
        // left too, so that the pairs of the last step end rather than keep what was removed alive.
        contacts.Gather(Bodies);
        triggers.Gather(Solver);
        contacts.Report();
        triggers.Report();
    }

    internal static void Interpolate(float fraction)
    {
        FollowTransforms();
        foreach (var body in Bodies)
        {
            body.Interpolate(fraction);
        }
    }

    internal static void Reset()
    {
        Solver.World.Dispose();
        (Solver, contacts, triggers) = (new Solver(), new ContactReporter(), new TriggerReporter());
        Array.Clear(Apart);
    }

    /// <summary>Every body is asked before any transform is written, or a body below another would take that for a move.</summary>
    private static void FollowTransforms() => Bodies.ForEach(static body => body.FollowTransform());

    private static void FitColliders()
    {
        Colliders.ForEach(static collider => collider.Refresh());
        HasUnfittedColliders = false;
    }
}
