/*
 * Checks the airplane's flight forces against figures worked out by hand, along with the
 * altimeter, landing detection and reference data. The force tests hang the aircraft up with
 * Suspend, set the few coefficients they need and call Measure with a velocity, which returns the
 * resulting force and torque. Coefficients have to be written between those two calls. The landing
 * and reference tests need no aircraft and work on their objects directly.
 */
namespace Windsock.Tests;

// The trainer's tail points lie 1.5 behind its centre of mass, and its aileron points 4 to either side.
public sealed class ForceModelTests : AirplaneBench
{
    private const float Tolerance = 2;

    [Fact]
    public void TheTailResistsSinkingAndSlippingAndSwingsTheNoseIntoTheWind()
    {
        Suspend();
        (Plane.forwardStab, Plane.vertStabForce) = (1000, 500);

        // Up: 2 × 1000 × 40 / 50. Sideways: -3 × 500.
        var (force, torque) = Measure(new Vector3(3, -2, 40));

        Near.Equal(new Vector3(-1500, 1600, 0), force, Tolerance);
        // The force acts 1.5 behind the centre of mass, so 1600 up gives 1.5 × 1600 = 2400 about
        // x, and 1500 sideways gives 2250 about y.
        Near.Equal(new Vector3(2400, 2250, 0), torque, Tolerance);
        // Airspeed comes from the forward part alone and is truncated: 40 units/s is 77.8 knots,
        // while the full speed of 40.16 would read 78.
        Assert.Equal(77, Plane.IAS);
    }

    [Fact]
    public void TheAileronsRollAgainstTheRollDamping()
    {
        Suspend();
        (Plane.aileronForce, Plane.aileronDamp, Controller.axisAileron) = (2000, 100, 0.5f);

        // Each aileron pushes 2000 × 0.5 × 60 / 80 = 750; each tip moves at 2 and is held back by 2 × 100 × 60 / 30 = 400.
        var (force, torque) = Measure(Vector3.Forward * 60, spin: Vector3.Forward * -0.5f);

        Near.Equal(Vector3.Zero, force, Tolerance);
        // Each side keeps 750 - 400 = 350 at an arm of 4, so the pair turns with 2 × 4 × 350 =
        // 2800 while the two forces cancel.
        Near.Equal(Vector3.Forward * -2800, torque, Tolerance);
    }

    /// <summary>
    /// The side force is -2000 in the air, nothing on the ground with a nose wheel, and half with a
    /// tail wheel. The elevator's -2000 is the same in all three rows.
    /// </summary>
    [Theory]
    [InlineData(false, false, -2000)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, -1000)]
    public void ElevatorAndRudderPushTheTailButANoseWheelHasNoRudderOnTheGround(bool grounded, bool tailWheel, float side)
    {
        Suspend();
        (Plane.elevatorForce, Plane.rudderForce, Plane.isTailWheel) = (5000, 1000, tailWheel);
        (Controller.axisElevator, Controller.axisRudder) = (0.5f, 1);
        Airplane.Require<KqWheelsManager>().grounded = grounded;

        Near.Equal(new Vector3(side, -2000, 0), Measure(Vector3.Forward * 40).Force, Tolerance);
        // A tail wheel has to turn the opposite way to a nose wheel to steer towards the same
        // side.
        Assert.Equal(tailWheel ? -Plane.maxSteerAngle : Plane.maxSteerAngle, Maths.SignedAngle(Plane.steerWheel.LocalEuler.Y), 1e-3);
    }

    /// <summary>
    /// The last column counts drag in units of 500. In the air, a throttle of 0.5 adds none, 0.25
    /// adds 1 and 0 adds 2.5, and the airbrake adds 1 provided there are spoilers. On the ground
    /// the airbrake counts without them.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, false, false, 0)]
    [InlineData(false, 0.25f, false, false, 1)]
    [InlineData(false, 0f, false, false, 2.5f)]
    [InlineData(false, 0.5f, true, false, 0)]
    [InlineData(false, 0.5f, true, true, 1)]
    [InlineData(true, 0.5f, false, false, 2)]
    [InlineData(true, 0.25f, true, false, 7)]
    public void GroundIdleAndAirbrakeDragAddUp(bool grounded, float throttle, bool airbrake, bool spoilers, float brakes)
    {
        Suspend();
        (Plane.grounded, Controller.throttle, Plane.aerobrakeon, Plane.haveSpoiler) = (grounded, throttle, airbrake, spoilers);
        (Plane.aeroBrake, Plane.parasitDrag, Plane.dragOnMachSpeed) = (1000, 500, 0.2f);
        // The curve is a straight line to 2 at 96 knots, so it reads 1 at 48.
        Plane.CurveDrag = new Curve((0, 0), (96, 2));

        // 25 units/s is 48 knots, so the parasite drag is 500 × 1 × 0.2.
        Near.Equal(Vector3.Forward * -(100 + brakes * 500), Measure(Vector3.Forward * 25).Force, Tolerance);
    }

    /// <summary>
    /// At 5.717 degrees the lift curve reads 0.286, and two points give 2 × 2900.1 × 0.286 = 1658.
    /// A flap at -10 moves the reading to 15.717 degrees, hence 0.786 and 4558.1. The slat swaps in
    /// its own curve, a flat 2.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1658.0f, 0)]
    [InlineData(-10, 0, 4558.1f, -1088.6f)]
    [InlineData(0, 1, 14500.6f, 0)]
    public void AWingLiftsByItsCurveAndAFlapOrSlatChangesTheReading(float flapAngle, float slat, float lift, float drag)
    {
        Suspend();
        var curves = Airplane.RequireChild("curvesManager").Require<KqCurvesManager>();
        curves.curves = [Named("lift", (0, 0), (20, 1)), Named("drag", (10, 0), (20, 0.2f)), Named("slat", (0, 2.5f))];
        var hinge = Airplane.AddChild("hinge");
        hinge.Transform.LocalEuler = new Vector3(flapAngle, 0, 0);
        var device = hinge.AddChild("device").Add(new KqHighliftDevice { incidenceChange = -1, isSlat = slat > 0, curveName = "slat" });
        // Disabled so that it doesn't overwrite the slat value set next.
        Airplane.Require<KqInputsManager>().Enabled = false;
        Airplane.Require<KqInputsManager>().slats = slat;
        var wing = Airplane.AddChild("test wing", Body.CentreOfMass);
        var point = wing.Add(new KqActionPoint { Pos = wing.Transform, VariableShape = true, ShapeModiffier = device });
        // Listing the same point twice doubles the force without adding a torque, since the point
        // lies at the centre of mass.
        wing.Add(new KqAerodynamicElement
        {
            curveName = "lift",
            generateDrag = true,
            dragCurveName = "drag",
            WingArea = 100,
            EfficencyFactor = 3.1606f,
            LiftPoints = [point, point],
            targetRigidbody = Body,
        });

        // 131.2 feet/s at 5.717 degrees: two points lift 100 × 0.0016848 × 131.2² = 2900.1 each per unit of coefficient,
        // and drag 3.1606 × 50 × 0.5 × 131.2² × 0.0035 = 4760.5 each per unit of drag coefficient.
        var force = Measure(new Vector3(0, -4.0044f, 40)).Force;

        Near.Equal(new Vector3(0, lift, drag), force, Tolerance);

        static KqCurves Named(string name, params (float, float)[] points) =>
            new SceneObject(name).Add(new KqCurves { Curve = new Curve(points) });
    }

    [Theory]
    [InlineData(Trainer, 1.2f, "[LIGHT_WHITE]")]
    [InlineData(Airliner, 1 / 1.1f, "[LIGHT_WHITE]")]
    [InlineData(Fighter, 1.2f, "Cog")]
    [InlineData(Warbird, 1.2f, "[LIGHT_WHITE]")]
    public void CrashProbesGoAheadOfTheNoseAndTrailsToTheLights(string id, float noseShare, string smokeSource)
    {
        Park(id);

        var length = Airplane.Require<KqAircraftCreator>().eixoDistancia;
        var probes = Airplane.GetAllInChildren<UpdateCollision>();
        Near.Equal(new Vector3(0, 2, noseShare * length), probes[0].Transform.LocalPosition);
        Near.Equal(new Vector3(0, 3, length / 2), probes[1].Transform.LocalPosition);
        // The fighter's row expects the smoke at "Cog" instead of at a white light.
        Near.Equal(PlaceOf(smokeSource), PlaceOf("EngineSmokeParticle"));
        Near.Equal(PlaceOf("[LIGHT_GREEN]"), PlaceOf("WingTrail1"));
        Near.Equal(PlaceOf("[LIGHT_RED]"), PlaceOf("WingTrail2"));

        static Vector3 PlaceOf(string name) => Scene.Require(name).Transform.Position;
    }

    [Theory]
    [InlineData(10.9f, 3, 7)]
    [InlineData(-0.5f, 0, 0)]
    public void TheAltimeterTruncatesTowardZero(float height, float correction, int shown)
    {
        Suspend();
        // Holds the height still for the frame in which the altimeter is read.
        Body.IsKinematic = true;
        Place(Vector3.Up * height);
        Plane.updateAltimeterCorrection(correction);
        Game.Frame();

        // 10.9 - 3 = 7.9 shows 7, and -0.5 shows 0 where rounding down would show -1.
        Assert.Equal(shown, Plane.altimeterAltitude);
    }

    /// <summary>
    /// Each leg is a state and its seconds: "fly" is airborne, "roll" is slow on the ground, "race"
    /// is too fast and "park" has no landing wanted. A flight of 6 s qualifies and one of 4 s
    /// doesn't; 4.5 s on the ground is enough and 3.5 s isn't. A one-second bounce after 2 s
    /// restarts the ground time but keeps the flight, whereas after 3.5 s the flight is lost too.
    /// Time spent racing counts as ground time, but the landing waits until the aircraft is slow.
    /// </summary>
    [Theory]
    [InlineData("fly 6, roll 4.5", 1)]
    [InlineData("fly 6, roll 3.5", 0)]
    [InlineData("fly 4, roll 9", 0)]
    [InlineData("fly 6, race 9", 0)]
    [InlineData("fly 6, race 9, roll 1", 1)]
    [InlineData("fly 6, roll 2, fly 1, roll 3", 0)]
    [InlineData("fly 6, roll 2, fly 1, roll 4.5", 1)]
    [InlineData("fly 6, roll 3.5, fly 1, roll 9", 0)]
    [InlineData("fly 6, roll 9, fly 6, roll 9", 2)]
    [InlineData("fly 6, park 9", 0)]
    public void ALandingCountsOnceAfterARealFlight(string legs, int expected)
    {
        var check = new LandingCheck();
        var landings = 0;
        foreach (var leg in legs.Split(", ").Select(text => text.Split(' ')))
        {
            for (var time = 0f; time < float.Parse(leg[1], System.Globalization.CultureInfo.InvariantCulture); time += Clock.Step)
            {
                landings += check.Tick(Clock.Step, leg[0] != "fly", landingWanted: leg[0] != "park", slowEnough: leg[0] != "race") ? 1 : 0;
            }
        }

        Assert.Equal(expected, landings);
    }

    [Theory]
    [InlineData(AircraftPadrao.Jato, 5)]
    [InlineData(AircraftPadrao.Helicopter, 1)]
    public void ReferenceFiguresFallBackToTheLightAircraft(AircraftPadrao type, float first)
    {
        // All eight figures differ, so a getter that reads the wrong field shows up. The
        // helicopter has none of its own here and gets the cessna values.
        var configs = new AirplanesConfigs();
        (configs.cessnaClimbRate, configs.cessnaDistanceToTakeoff, configs.cessnaFlyingAltitude, configs.cessnaTurnRadius) = (1, 2, 3, 4);
        (configs.jatoClimbRate, configs.jatoDistanceToTakeoff, configs.jatoFlyingAltitude, configs.jatoTurnRadius) = (5, 6, 7, 8);

        float[] figures =
            [configs.GetClimbRate(type), configs.GetDistanceToTakeOff(type), configs.GetFlyingAltitude(type), configs.GetTurnRadius(type)];

        Assert.Equal([first, first + 1, first + 2, first + 3], figures);
    }
}
