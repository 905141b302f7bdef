using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Windsock.Engine;

// Keeping three poses in step: the solver's, the body's own true one, and the one that the transform shows.
public sealed partial class Body
{
    private const float Friction = 0.7f;

    /// <summary>Smaller changes to the transform are rounding, and must not cost the body its resting contacts.</summary>
    private const float Rounding = 1e-6f;

    private Vector3 position;
    private (Vector3 Position, Quaternion Rotation) previous;
    private (Vector3 Position, Quaternion Rotation, int Version) shown;
    private Bounds? solidBounds;
    private bool moved;
    private bool massChanged;

    /// <summary>The solver's twin of this body, while it is running.</summary>
    internal RigidBody? Rigid { get; private set; }

    internal Quaternion Rotation { get; private set; } = Quaternion.Identity;

    /// <summary>The velocity with which the body went into the last step, before any contact changed it.</summary>
    internal Vector3 ApproachVelocity { get; private set; }

    internal void BeginStep()
    {
        previous = (position, Rotation);
        Show(position, Rotation);
    }

    /// <summary>Takes over any move that the game made to the transform. One made between steps is not interpolated.</summary>
    internal void FollowTransform()
    {
        if (shown.Version == Transform.Version)
        {
            return;
        }

        if (Transform.Position != shown.Position)
        {
            position = Transform.Position;
            previous.Position = Clock.InPhysicsStep ? previous.Position : position;
            moved = true;
        }

        if ((Transform.Rotation - shown.Rotation).Length() > Rounding)
        {
            Rotation = Quaternion.Normalize(Transform.Rotation);
            previous.Rotation = Clock.InPhysicsStep ? previous.Rotation : Rotation;
            moved = true;
        }

        shown = (Transform.Position, Transform.Rotation, Transform.Version);
    }

    internal void HandToSolver()
    {
        var rigid = Rigid!;
        if (massChanged)
        {
            rigid.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
            rigid.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / Inertia), 1 / Mass, setAsInverse: true);
        }

        if (moved)
        {
            rigid.Position = WorldCentre;
            rigid.Orientation = Rotation;
        }

        if (IsKinematic)
        {
            Velocity = AngularVelocity = Vector3.Zero;
        }
        else
        {
            Accelerate();
        }

        rigid.Velocity = ApproachVelocity = Velocity;
        rigid.AngularVelocity = AngularVelocity;
        force = torque = Vector3.Zero;
        moved = massChanged = false;
    }

    internal void TakeFromSolver()
    {
        if (!IsKinematic)
        {
            var rigid = Rigid!;
            (Velocity, AngularVelocity, Rotation) = (rigid.Velocity, rigid.AngularVelocity, rigid.Orientation);
            position = (Vector3)rigid.Position - Rotation.Rotate(CentreOfMass);
            Show(position, Rotation);
        }
    }

    internal void Interpolate(float fraction) =>
        Show(Vector3.Lerp(previous.Position, position, fraction), Quaternion.Lerp(previous.Rotation, Rotation, fraction));

    /// <summary>The colliders or the centre of mass have changed: everything that is measured from them is out of date.</summary>
    internal void Reshape()
    {
        solidBounds = null;
        moved = massChanged = true;
        if (Owner is not null)
        {
            Array.ForEach(GetAllInChildren<Collider>(includeInactive: true), collider => collider.Release());
        }
    }

    protected override void OnEnabled()
    {
        previous = (position, Rotation) = (Transform.Position, Transform.Rotation);
        shown = (position, Rotation, Transform.Version);
        Rigid = Physics.Add(this);
        Rigid.AffectedByGravity = false;
        Rigid.Damping = (0, 0);
        Rigid.Friction = Friction;
        Reshape();
    }

    protected override void OnDisabled()
    {
        Reshape();
        Physics.Remove(this);
        Rigid = null;
    }

    protected override void OnCopied() => Rigid = null;

    private void Show(Vector3 shownPosition, Quaternion shownRotation)
    {
        Transform.Position = shownPosition;
        Transform.Rotation = shownRotation;
        shown = (Transform.Position, Transform.Rotation, Transform.Version);
    }
}
