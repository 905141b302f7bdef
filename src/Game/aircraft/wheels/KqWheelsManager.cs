namespace Windsock.Game;

/// <summary>The landing gear: carries the airplane on its wheels and decides whether it is on the ground.</summary>
public sealed class KqWheelsManager : Component
{
    private const int HighestAltitude = 10;
    private const float AirborneCheckPeriod = 5;
    private const float SpinDownRate = 0.25f;

    /// <summary>The first two are the main wheels: the airplane has left the ground once both have.</summary>
    public required KqWheel[] wheels;

    /// <summary>Spring factor by compression, from 0 (hanging) to 1 (ground at the anchor).</summary>
    public required Curve compressionCurve;
    public LayerMask collisionLayers = LayerMask.All;

    public bool grounded;
    public bool gearDown = true;

    /// <summary>World height of the last place a wheel touched.</summary>
    public float positionFloorY;

    private bool canMakeSoundAndSmoke;
    private KqInputsManager inputs = null!;
    private KqPlaneControl planeControl = null!;
    private Body myBody = null!;

    public void setGearState(bool down)
    {
        gearDown = down;
        foreach (var wheel in wheels)
        {
            wheel.Owner.Active = down;
        }
    }

    protected override void OnStart()
    {
        inputs = Require<KqInputsManager>();
        planeControl = Require<KqPlaneControl>();
        myBody = Require<Body>();
        var touchdown = Resources.Require<SoundClip>("AircraftCreator/Sounds/ZEPH_Touch");
        foreach (var wheel in wheels)
        {
            wheel.audioSource = wheel.Require<SoundSource>();
            wheel.audioSource.Clip = touchdown;
        }

        Every(AirborneCheckPeriod, AirborneCheckPeriod, turnSmokeOn);
    }

    protected override void OnPhysicsStep()
    {
        if (planeControl.altimeterAltitude > HighestAltitude || !gearDown)
        {
            return;
        }

        foreach (var wheel in wheels)
        {
            var anchor = wheel.suspensionAnchor;
            wheel.onGround = Physics.CastRay(anchor.Position, -anchor.Up, wheel.RayLength, collisionLayers, out var hit);
            if (wheel.onGround)
            {
                Roll(wheel, hit);
            }
            else
            {
                Hang(wheel);
            }
        }

        planeControl.grounded = grounded;
    }

    private void Roll(KqWheel wheel, RayHit hit)
    {
        grounded = true;
        positionFloorY = hit.Point.Y;
        if (wheel.playAudio && canMakeSoundAndSmoke)
        {
            wheel.audioSource.Play();
            wheel.playAudio = false;
        }

        var anchor = wheel.suspensionAnchor;
        var compression = Maths.Clamp01(1 - hit.Distance / wheel.RayLength);
        myBody.AddForceAt(wheel.Suspension(compressionCurve.Evaluate(compression), myBody.VelocityAt(anchor.Position).Y), hit.Point);

        var pointVelocity = wheel.suspensionArm.DirectionToLocal(myBody.VelocityAt(hit.Point));
        if (inputs.player)
        {
            myBody.AddForceAt(anchor.DirectionToWorld(wheel.Traction(pointVelocity, inputs.wheelBrake)), hit.Point);
        }

        wheel.rpm = pointVelocity.Z / wheel.Circumference * 60;
    }

    private void Hang(KqWheel wheel)
    {
        wheel.playAudio = true;
        wheel.rpm = Maths.Lerp(wheel.rpm, 0, Clock.Step * SpinDownRate);
        if (!wheels[0].onGround && !wheels[1].onGround)
        {
            grounded = false;
        }
    }

    /// <summary>Keeps the tyres quiet until the airplane has flown, so that settling on the runway makes no sound.</summary>
    private void turnSmokeOn()
    {
        if (!grounded)
        {
            canMakeSoundAndSmoke = true;
            Cancel(turnSmokeOn);
        }
    }
}
