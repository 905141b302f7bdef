namespace Windsock.Content.Airplanes;

/// <summary>Everything unseen that makes a model fly: body, forces, lift, wheels, thrust, controls and crash triggers.</summary>
public static class Airframe
{
    /// <summary>In a tail slide the damping terms change sign and feed the tumble; these caps keep it bounded.</summary>
    private const float TopSpeed = 100;
    private const float TopSpin = 30;

    private static readonly float[] FlapAngles = [0, 10, 20, 30];

    public static void Register(ResourceLibrary library) => library.AddTemplate(KqPlaneControl.ProbeTemplate, _ => { });

    /// <param name="engines">Where each engine's hub or nozzle is, in the root's axes.</param>
    public static AirframeSounds Fit(SceneObject root, FlightTuning tuning, AirframeLayout layout, IReadOnlyList<Vector3> engines)
    {
        var gains = new FlightGains(tuning);
        root.Add(new Body
        {
            Mass = tuning.Mass,
            Inertia = new Vector3(gains.Inertia),
            CentreOfMass = layout.Cog,
            AngularDamping = FlightGains.AngularDamping,
            MaxSpeed = TopSpeed,
            MaxSpin = TopSpin,
        });
        root.Add(new KqInputsManager { occupied = true, player = true });
        root.Add<AirplaneController>();

        AddForceModel(root, tuning, layout.Cog, steerWheel: AirframeWheels.Fit(root, tuning, layout));
        AddSystems(root, flapHinge: AirframeWings.Fit(root, tuning, layout.Cog));
        AirframeColliders.Fit(root, tuning, layout);
        return AddEngines(root, tuning, layout.Cog, engines);
    }

    private static void AddForceModel(SceneObject root, FlightTuning tuning, Vector3 cog, Transform steerWheel)
    {
        root.AddChild("Cog", cog);
        var refs = root.AddChild("_refs", cog);
        refs.AddChild("L_aileronPoint", Vector3.Right * -tuning.Balance.AileronArm);
        refs.AddChild("R_aileronPoint", Vector3.Right * tuning.Balance.AileronArm);
        foreach (var name in (string[])["A1", "A2", "elevatorPoint", "vertStabPoint"])
        {
            refs.AddChild(name, Vector3.Forward * -tuning.Balance.TailArm);
        }

        var gains = new FlightGains(tuning);
        root.Add(new KqPlaneControl
        {
            inertiaTensors = new Vector3(1, 1.5f, 1),
            forwardStab = gains.ForwardStab,
            aileronDamp = gains.AileronDamp,
            vertStabForce = gains.VertStabForce,
            aileronForce = gains.AileronForce,
            elevatorForce = gains.ElevatorForce,
            elevatorThreshold = FlightGains.ElevatorSpeed,
            rudderForce = gains.RudderForce,
            parasitDrag = gains.ParasiteDrag,
            CurveDrag = gains.DragCurve,
            aeroBrake = tuning.Braking * tuning.Mass,
            steerWheel = steerWheel,
            isTailWheel = tuning.IsTailDragger,
            maxSteerAngle = tuning.Undercarriage.SteerAngle,
        });
    }

    /// <summary>
    /// One engine at each place across and along the airplane, sharing its power, so that one that stops yaws it. All push on the
    /// tuning's thrust line, whose height the trim allows for.
    /// </summary>
    private static AirframeSounds AddEngines(SceneObject root, FlightTuning tuning, Vector3 cog, IReadOnlyList<Vector3> places)
    {
        root.AddChild("pointer", cog);
        var power = new FlightGains(tuning).EnginePower / places.Count;
        var engines = new KqEngine[places.Count];
        AirframeSounds? first = null;
        for (int i = 0; i < places.Count; i++)
        {
            var engine = root.AddChild($"_engine{i + 1}", places[i] with { Y = cog.Y + tuning.Balance.ThrustHeight });
            var sounds = new AirframeSounds(Layer(engine, "SOUND_stage1"), Layer(engine, "SOUND_stage2"), Layer(engine, "SOUND_far"));
            first ??= sounds;
            engines[i] = engine.Add(new KqEngine { power = power, inertia = tuning.SpoolRate });
        }

        root.Add(new KqEnginesManager { engines = engines });
        return first ?? throw new ArgumentException("An airplane needs an engine.", nameof(places));

        static SceneObject Layer(SceneObject engine, string name) => engine.AddChild(name).Add(new SoundSource { Loops = true, Volume = 0 }).Owner;
    }

    private static void AddSystems(SceneObject root, Transform flapHinge)
    {
        var sounds = root.AddChild("_systemSounds");
        root.Add(new KqControlAnimator { flaps = [flapHinge], flapangles = FlapAngles });
        root.Add(new FlapManager
        {
            animationName = "Flaps",
            speed = 0.3f,
            flaps = FlapAngles,
            flapSound = Sound("flap", loops: true),
            dingSound = Sound("ding"),
        });

        // The gear must have arrived within the 5.5 s for which the HUD locks its button.
        root.Add(new GearManager { animationName = "Gear", speed = 0.22f, gearSound = Sound("gear") });
        root.Add(new ReverseManager { animationName = "Reverse", speed = 0.8f, reverseSound = Sound("reverse", loops: true) });

        SoundSource Sound(string name, bool loops = false) => sounds.AddChild(name).Add(new SoundSource { Loops = loops, Spatial = 0.7f });
    }
}
