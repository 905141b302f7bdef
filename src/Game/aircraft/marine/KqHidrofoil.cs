namespace Windsock.Game;

/// <summary>Works out the lift of a hydrofoil, whose angle of attack is measured towards its own x axis. It does not apply it.</summary>
public sealed class KqHidrofoil : Component
{
    private const float WaterDensity = 1.015f;

    public required Body targetRigidbody;

    /// <summary>The lift coefficient by angle in degrees.</summary>
    public required Curve curve;

    public required float area;

    /// <summary>The surface of the water. Local heights are compared, so it has to be a sibling of the foil.</summary>
    public required Transform oceanRef;

    public float applyForce;

    protected override void OnPhysicsStep()
    {
        Vector3 flow = Transform.DirectionToLocal(targetRigidbody.VelocityAt(Transform.Position));
        float deltaFloat = oceanRef.LocalPosition.Y - Transform.LocalPosition.Y;
        float deltaAngle = Maths.HeadingOf(flow);
        float coef = curve.Evaluate(deltaAngle);
        applyForce = flow.Z * flow.Z * coef * WaterDensity * area * Maths.Clamp01(deltaFloat);
        Log.Info("OI HIDROFOIL");
    }
}
