namespace Windsock.Tests;

/// <summary>An airplane of the fleet, alone on level ground, with its controls left for the test to work.</summary>
public abstract class AirplaneBench : EngineTest
{
    protected const string Trainer = "ailerontrainner";
    protected const string Fighter = "fighter_15";
    protected const string Airliner = "boing_747_8i_lifthanza";
    protected const string Warbird = "zero_a6_mitshu";

    protected SceneObject Airplane { get; private set; } = null!;

    protected Body Body => Airplane.Require<Body>();

    protected KqPlaneControl Plane => Airplane.Require<KqPlaneControl>();

    protected AirplaneController Controller => Airplane.Require<AirplaneController>();

    protected void Park(string id = Trainer, bool keepCameras = false)
    {
        Game.FrameRate = 1 / Clock.Step;
        new SceneObject("ground") { Tag = "Ground" }.Add<GroundCollider>();
        Airplane = Resources.Require<Template>("Aircrafts/" + id).Create(new Vector3(0, -0.1f, 0), Quaternion.Identity);
        if (!keepCameras)
        {
            Airplane.RequireChild("Cameras").DestroyNow();
        }

        Game.Run(0.3f);
        Scene.Require("Joystick").DestroyNow();
    }

    /// <summary>Hangs the airplane level in the air, with nothing acting on it until the test switches something back on.</summary>
    protected void Suspend(string id = Trainer)
    {
        Park(id);
        Body.UseGravity = false;
        Body.AngularDamping = 0;
        Airplane.RequireChild("_aerodynamics").Active = false;
        Airplane.Require<KqEnginesManager>().Enabled = false;
        Airplane.Require<KqWheelsManager>().Enabled = false;
        Airplane.Require<KqWheelsManager>().grounded = Plane.grounded = false;
        Controller.Enabled = false;
        Controller.axisElevator = 0;
        Controller.throttle = 0.5f;
        Plane.forwardStab = Plane.aileronDamp = Plane.vertStabForce = Plane.parasitDrag = Plane.aeroBrake = 0;
        Place(new Vector3(0, 100, 0));
    }

    protected void Place(Vector3 position, Vector3 euler = default)
    {
        Airplane.Transform.Position = position;
        Airplane.Transform.Euler = euler;
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Runs one step at a velocity, and works out the total force and torque from what it did to the body.</summary>
    protected (Vector3 Force, Vector3 Torque) Measure(Vector3 velocity, Vector3 spin = default)
    {
        (Body.Velocity, Body.AngularVelocity) = (velocity, spin);
        Game.Frame();
        return ((Body.Velocity - velocity) * Body.Mass / Clock.Step, (Body.AngularVelocity - spin) * Body.Inertia / Clock.Step);
    }
}
