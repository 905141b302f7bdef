/*
 * Drives the boat once per physics step: the keys set the engine, the hull's velocity in its own
 * axes gives damping, drag and side grip, and all of it goes to the body as a single force. A
 * slower timer writes the reading.
 */
namespace Windsock.Content.Developer;

/// <summary>Works the boat by the keys, and applies the thrust and lift that the marine kit only works out.</summary>
internal sealed class Helm : Component
{
    private const float ThrottleRate = 0.5f;
    private const float ThrustPerPower = 40;
    private const float Drag = 12;
    private const float KeelGrip = 2;
    private const float HeaveDamping = 3;
    private const float Draught = 0.35f;
    private const float TurnPerDistance = 0.025f;
    private const float SprayPerDistance = 9;
    private const float ReadingPeriod = 0.2f;

    public required KqSimpleEngine engine;
    public required KqEngineStarter starter;
    public required KqHidroProp propeller;
    public required KqHidrofoil[] foils;
    public required ParticleEmitter spray;
    public required UiText reading;

    private Body Hull => Require<Body>();

    protected override void OnStart() => Every(0, ReadingPeriod, ShowReading);

    protected override void OnPhysicsStep()
    {
        WorkEngine();
        Vector3 flow = Transform.DirectionToLocal(Hull.Velocity);
        // 1 at height 0, where buoyancy alone equals the weight, and 0 from 0.35 up, where only
        // the foils carry the hull.
        float immersion = MathF.Max(0, 1 - Transform.Position.Y / Draught);
        float lift = Hull.Mass * (-Physics.Gravity.Y * immersion - HeaveDamping * flow.Y);
        foreach (KqHidrofoil foil in foils)
        {
            lift += foil.applyForce;
        }

        // Multiplying by the absolute value keeps the sign, so drag opposes motion astern too.
        float thrust = propeller.outputForce * ThrustPerPower - Drag * flow.Z * MathF.Abs(flow.Z);
        Hull.AddForce(Transform.DirectionToWorld(new Vector3(-Hull.Mass * KeelGrip * flow.X, lift, thrust)));
        // Set outright, so no pitch or roll builds up. The rate is proportional to speed, so the
        // boat cannot turn at rest.
        Hull.AngularVelocity = Vector3.Up * (Input.Direction(Key.Left, Key.Right) * TurnPerDistance * flow.Z);
        spray.Rate = SprayPerDistance * flow.Z;
    }

    private void WorkEngine()
    {
        // Holding Up takes the throttle from 0 to 1 in 2 s.
        engine.throttle = Maths.Clamp01(engine.throttle + Input.Direction(Key.Down, Key.Up) * ThrottleRate * Clock.Step);
        if (Input.IsDown(Key.S) && engine.stall)
        {
            starter.startEngine(engine);
        }
        else
        {
            // Cleared once S is released or the engine runs, so no starting torque stays on.
            engine.addedTorque = 0;
        }
    }

    private void ShowReading() => reading.Text = engine.stall
        ? $"Stopped, {engine.rpm:F0} rpm"
        : $"{engine.rpm:F0} rpm    {Hull.Velocity.Length() * KqPlaneControl.KnotsPerUnit:F0} knots    hull {Transform.Position.Y:F2} m up";
}
