/*
 * Prepares the airplane at start for the force model in the other half of the class. OnStart looks
 * up the components and the named child points at which the physics step applies its forces, then
 * sets inertia, launch velocity, centre of mass and parking attitude. It ends by placing the
 * trails, which also schedules the crash probes for a moment later. The child paths must exist
 * under the airplane, since each is fetched as required.
 */
namespace Windsock.Game;

// What the airplane does once, when it starts: mass properties, parking attitude, trails and crash probes.
public sealed partial class KqPlaneControl
{
    public const string ProbeTemplate = "AircraftCreator/CommonItens/Emptyobject";

    /// <summary>A tail-dragger starts this many degrees nose up, and sunk along its own up axis, to rest on all its wheels.</summary>
    public const float TailWheelPitch = 15;
    public const float TailWheelDrop = 0.75f;

    private const float ProbeDelay = 0.2f;
    private const float NoseProbeHeight = 2;
    private const float CabinProbeHeight = 3;

    private static readonly Vector3 WarbirdBoxScale = new(1, 1, 8);

    private Body myBody = null!;
    private AirplaneController airplaneController = null!;
    private KqWheelsManager wheelsManager = null!;
    private AircraftInfo aircraftInfo = null!;
    private KqAircraftCreator kqAircraftCreator = null!;
    /// <summary>
    /// Stays null in a scene without a mission; the landing check then never wants a landing, so it
    /// does not reach the call on this field.
    /// </summary>
    private MissionController? missionController;

    private Transform A1 = null!;
    private Transform A2 = null!;
    private Transform LAileron = null!;
    private Transform RAileron = null!;
    private Transform elevatorActionPoint = null!;
    private Transform vertStabActionPoint = null!;
    private Transform Cog = null!;

    protected override void OnStart()
    {
        missionController = Scene.Find<MissionController>();
        airplaneController = Require<AirplaneController>();
        wheelsManager = Require<KqWheelsManager>();
        aircraftInfo = Require<AircraftInfo>();
        myBody = Require<Body>();
        haveSpoiler = aircraftInfo.haveSpoiler;
        wheelon = false;
        GearDwn = true;

        A1 = Point("_refs/A1");
        A2 = Point("_refs/A2");
        LAileron = Point("_refs/L_aileronPoint");
        RAileron = Point("_refs/R_aileronPoint");
        elevatorActionPoint = Point("_refs/elevatorPoint");
        vertStabActionPoint = Point("_refs/vertStabPoint");
        Cog = Point("Cog");

        // Only the body's moment about x is kept; y and z are replaced. With a moment of 200 and
        // multipliers (1, 2, 1.5), the result is (200, 400, 300).
        myBody.Inertia = myBody.Inertia.X * inertiaTensors;
        // Speed still holds its configured value here; the physics step later overwrites it with
        // the measured one.
        myBody.Velocity = myBody.Velocity with { Z = Speed };
        myBody.CentreOfMass = Cog.LocalPosition;
        if (isTailWheel)
        {
            Transform.Turn(Vector3.Right, -TailWheelPitch);
            Transform.Move(Vector3.Down * TailWheelDrop);
        }

        PositionAirplaneTrails();
    }

    private void PositionAirplaneTrails()
    {
        kqAircraftCreator = Require<KqAircraftCreator>();
        var SmokeTrail = Point(controlSmokeEmissionRate.ObjectName);
        Transform[] WingTrails = [Point("WingTrail1"), Point("WingTrail2")];
        SmokeTrail.Owner.Layer = WingTrails[0].Owner.Layer = WingTrails[1].Owner.Layer = Layers.Effects;
        // The delayed method reads kqAircraftCreator, so that field is assigned before this call.
        After(ProbeDelay, AddCollisionScript);

        (string Marker, Transform Trail)[] trailsByLight =
        [
            (BuilderVARIABLES.LIGHT_WHITE, SmokeTrail),
            (BuilderVARIABLES.LIGHT_GREEN, WingTrails[0]),
            (BuilderVARIABLES.LIGHT_RED, WingTrails[1]),
        ];
        foreach (var light in kqAircraftCreator.lstLightsVetor)
        {
            // A light whose name holds no marker finds the default pair, whose trail is null, and
            // is skipped below. If several lights share a marker, the last one in the list decides
            // the position.
            var trail = Array.Find(trailsByLight, pair => light.Name.Contains(pair.Marker)).Trail;
            trail?.Position = light.Transform.Position;
        }

        // Runs after the loop so that it overrides the place a white light gave the smoke trail.
        if (aircraftInfo.aircraftType == AircraftPadrao.Fighter)
        {
            SmokeTrail.Position = Cog.Position;
        }
    }

    private void AddCollisionScript()
    {
        var length = kqAircraftCreator.eixoDistancia;
        // With a length of 11, the nose probe stands 10 ahead for a Jato and 13.2 ahead for the
        // other types.
        var nose = aircraftInfo.aircraftType == AircraftPadrao.Jato ? length / 1.1f : length * 1.2f;
        AddProbe(new Vector3(0, NoseProbeHeight, nose));
        AddProbe(new Vector3(0, CabinProbeHeight, length / 2));

        if (aircraftInfo.aircraftType == AircraftPadrao.WW2)
        {
            var fuselage = Point("Collider/Cube");
            fuselage.LocalPosition = fuselage.LocalPosition with { Z = 0 };
            fuselage.LocalScale = WarbirdBoxScale;
        }
    }

    private void AddProbe(Vector3 offset)
    {
        var cubePrefab = Resources.Require<Template>(ProbeTemplate);
        // The offset is turned into world directions, so the probes follow the airplane's attitude
        // at that moment, including a tail-dragger's pitch.
        var probe = cubePrefab.Create(Transform.Position + Transform.DirectionToWorld(offset), Transform.Rotation);
        probe.Add<UpdateCollision>();
        // The pose was already set in world space; keepWorld preserves it while the probe becomes
        // a child and moves along with the airplane.
        probe.Transform.SetParent(Transform, keepWorld: true);
    }

    private Transform Point(string path) => Owner.RequireChild(path).Transform;
}
