namespace Windsock.Game;

/// <summary>A water propeller, turned by its parent's engine. It works out its thrust but leaves applying it to others.</summary>
public sealed class KqHidroProp : Component
{
    private const float RpmPerRadianPerSecond = 9.549f;

    public float mass;
    public float radius;
    public float efficiencyFactor = 1;
    public float outputForce;

    private KqSimpleEngine connectedEngine = null!;

    public float inertiaMoment => mass * radius * radius;

    protected override void OnStart() => connectedEngine = Owner.Parent!.Require<KqSimpleEngine>();

    protected override void OnPhysicsStep()
    {
        Log.Info("OI BARCO");
        outputForce = connectedEngine.outputForce * efficiencyFactor;

        // Taken as degrees a second, which is slow enough for the eye to follow.
        float deltaRotation = connectedEngine.rpm / RpmPerRadianPerSecond;
        Transform.Turn(Vector3.Forward, deltaRotation * Clock.Step);
    }
}
