namespace Windsock.Engine;

/// <summary>
/// A rigid body made of the colliders at and below its object. Forces added in a physics step act in that same step.
/// Moving or turning the transform moves the body; between steps the transform shows an interpolated pose.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3? centreOfMass;
    private Vector3? inertia;
    private Vector3 force;
    private Vector3 torque;

    public float Mass { get; init; } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>The share of its speed that the body loses per second.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    public float MaxSpeed { get; init; } = 500;

    /// <summary>Radians per second.</summary>
    public float MaxSpin { get; set; } = 30;

    /// <summary>The velocity of the centre of mass.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>A kinematic body stands still unless its transform is moved, whatever pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            massChanged = true;
            if (value)
            {
                Velocity = AngularVelocity = Vector3.Zero;
            }
        }
    }

    /// <summary>In the object's own axes, unscaled. Until it is set, the middle of the solid colliders.</summary>
    public Vector3 CentreOfMass
    {
        get => centreOfMass ?? SolidBounds.Centre;
        set
        {
            centreOfMass = value;
            Reshape();
        }
    }

    /// <summary>The moments about the object's own axes. Until they are set, those of a box around the solid colliders.</summary>
    public Vector3 Inertia
    {
        get => inertia ?? BoxInertia(SolidBounds.Size);
        set
        {
            inertia = value;
            massChanged = true;
        }
    }

    internal Vector3 WorldCentre => position + Rotation.Rotate(CentreOfMass);

    private Bounds SolidBounds => solidBounds ??= MeasureSolids();

    public Vector3 VelocityAt(Vector3 worldPoint) => Velocity + Vector3.Cross(AngularVelocity, ArmTo(worldPoint));

    public void AddForce(Vector3 worldForce) => force += worldForce;

    public void AddForceAt(Vector3 worldForce, Vector3 worldPoint)
    {
        force += worldForce;
        torque += Vector3.Cross(ArmTo(worldPoint), worldForce);
    }

    private static Vector3 Limited(Vector3 vector, float length) => vector.Length() > length ? vector.Normalized() * length : vector;

    private Vector3 ArmTo(Vector3 worldPoint)
    {
        FollowTransform();
        return worldPoint - WorldCentre;
    }

    /// <summary>Turns the step's forces into velocity, all at once, so that everything that pushed saw the same motion.</summary>
    private void Accelerate()
    {
        var acceleration = force / Mass + (UseGravity ? Physics.Gravity : Vector3.Zero);
        var spinUp = Rotation.Rotate(Quaternion.Conjugate(Rotation).Rotate(torque) / Inertia);
        Velocity = Limited((Velocity + acceleration * Clock.Step) * Maths.Clamp01(1 - LinearDamping * Clock.Step), MaxSpeed);
        AngularVelocity = Limited((AngularVelocity + spinUp * Clock.Step) * Maths.Clamp01(1 - AngularDamping * Clock.Step), MaxSpin);
    }

    private Vector3 BoxInertia(Vector3 size)
    {
        var squared = size * size;
        return new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y) * (Mass / 12);
    }

    private Bounds MeasureSolids()
    {
        var boxes = GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger).Select(collider => collider.BoundsOn(this));
        Vector3[] corners = [.. boxes.OfType<Bounds>().SelectMany(box => new[] { box.Min, box.Max })];
        return corners.Length > 0 ? Bounds.Around(corners) : new Bounds(-Vector3.One / 2, Vector3.One / 2);
    }
}
