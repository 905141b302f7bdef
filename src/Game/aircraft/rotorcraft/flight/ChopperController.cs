namespace Windsock.Game;

/// <summary>
/// The arcade flight model of a rotorcraft: the rotor lifts along the aircraft's own up axis, and the pilot's inputs
/// turn the attitude directly instead of through torques.
/// </summary>
public sealed partial class ChopperController : Component, IContactListener
{
    private const float RcScale = 10;
    private const float FullRPM = 100;
    private const float SpoolShareOfIdle = 0.2f;
    private const float InputStep = 0.1f;
    private const float InputSnap = 0.2f;
    private const float BoostThreshold = 0.5f;
    private const float YawDeadZone = 0.25f;
    private const float YawDegreesPerStep = 5;
    private const float StartSoundDelay = 0.2f;
    private const float RunningAfterBoot = 0.5f;

    /// <summary>Lift per unit of engine input.</summary>
    public float EngineTorque = 50000;

    /// <summary>Lift while the engine input is exactly 0.</summary>
    public float idleEngineTorque = 5000;

    public float YawTorque = 20000;
    public float RollTorque = 100;
    public float PitchTorque = 100;

    /// <summary>Downward force per degree of pitch.</summary>
    public float StallMultiplier = 500;

    /// <summary>The rotor gives no lift at or above this speed along the aircraft's up axis.</summary>
    public float MaxRaisingSpeed = 20;

    /// <summary>Seconds from the start sound to the looped sounds.</summary>
    public float engineBootTime = 2;

    /// <summary>Radio-controlled scale: the torques are multiplied by ten at the start.</summary>
    public bool IsRC = true;

    public float yawRudderTrim;
    public float yawFuelBalance;

    /// <summary>The node that marks the centre of mass.</summary>
    public required Transform COM;

    public SceneObject? MainPropeller;
    public SceneObject? TailPropeller;

    public float motorInput;
    public float motorInputNext;
    public float rollInput;
    public float pitchInput;
    public float yawInput;
    public bool engineRunning;
    public float PropellerRPM;
    public float PropellerRPMIdle = 60;

    /// <summary>The rotorcraft touches something. It cannot be turned meanwhile.</summary>
    public bool isLanded = true;

    /// <summary>Height above the place where it started.</summary>
    public float altitude;

    private float PropellerRPMNext;
    private bool propellerIdle;
    private bool EngineStarted;
    private float startY;
    private float pitchRate;

    public Body myBody { get; private set; } = null!;

    public void engineStatus(bool running)
    {
        engineRunning = running;
        propellerIdle = false;
        PropellerRPMNext = running ? PropellerRPMIdle : -1;
        if (!running)
        {
            PlayShutdown();
        }
    }

    public void breakAircraft()
    {
        myBody.Velocity = Vector3.Zero;
        myBody.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Holds the rotorcraft still from now on.</summary>
    public void stopafterland() => Run(HoldStill());

    public void OnContactBegan(Contact contact) => NoteContact(contact, touching: true);

    public void OnContactEnded(Contact contact) => NoteContact(contact, touching: false);

    protected override void OnCreated() => myBody = Require<Body>();

    protected override void OnStart()
    {
        if (IsRC)
        {
            EngineTorque *= RcScale;
            YawTorque *= RcScale;
            RollTorque *= RcScale;
            PitchTorque *= RcScale;
        }

        PropellerRPM = 0;
        PropellerRPMNext = 3;
        startY = Transform.Position.Y;
        myBody.CentreOfMass = COM.LocalPosition * Transform.LocalScale;
        GetInChildren<ThrottleController>()?.getPlane(Transform);
        missionController = AircraftsPrefab.InMenu ? null : Scene.Find<MissionController>();
        StartEngine();
    }

    protected override void OnFrame()
    {
        altitude = Transform.Position.Y - startY;
        FollowThrottle();
        SpoolRotor();
        if (!AircraftsPrefab.InMenu && !missionController.IsMissing())
        {
            CheckLanding(missionController);
        }
    }

    protected override void OnPhysicsStep()
    {
        Engine();
        Audio();
        OtherPhysics();
    }

    private void StartEngine()
    {
        After(StartSoundDelay, SoundsInit);
        After(engineBootTime + RunningAfterBoot, setEngineStatusToOn);
        MainPropeller?.Active = true;
        TailPropeller?.Active = true;
        if (!EngineStarted)
        {
            Every(SmokePeriod, SmokePeriod, SmokeInstantiating);
            EngineStarted = true;
        }
    }

    private void setEngineStatusToOn() => engineStatus(true);

    private void FollowThrottle()
    {
        if (PropellerRPM < PropellerRPMIdle)
        {
            motorInput = 0;
        }
        else if (MathF.Abs(motorInput - motorInputNext) > InputSnap)
        {
            motorInput = Maths.Clamp01(Maths.MoveTowards(motorInput, motorInputNext, InputStep));
        }
        else
        {
            motorInput = motorInputNext;
        }
    }

    private void SpoolRotor()
    {
        const float RunningRate = 0.1f;
        const float SlowestRate = 0.01f;
        const float RpmPerSecond = 200;

        float rate = engineRunning ? RunningRate : MathF.Max(PropellerRPM / FullRPM, SlowestRate);
        if (propellerIdle)
        {
            PropellerRPMNext = PropellerRPMIdle * SpoolShareOfIdle;
        }
        else if (engineRunning)
        {
            PropellerRPMNext = MathF.Max(motorInput * FullRPM, PropellerRPMIdle);
        }
        else if (rate == SlowestRate)
        {
            PropellerRPMNext = -0.1f;
        }

        // A rotor runs down ten times slower than it is driven up.
        float step = rate * Clock.Delta * RpmPerSecond;
        PropellerRPM += PropellerRPM < PropellerRPMNext ? step : -step / 10;
        if (MathF.Abs(PropellerRPM - PropellerRPMNext) < 2 * step)
        {
            PropellerRPM = PropellerRPMNext;
        }
    }

    private void Engine()
    {
        if (engineRunning)
        {
            myBody.AddForce(Transform.Up * Lift());
        }
        else
        {
            pitchInput = rollInput = yawInput = 0;
        }

        TurnByInputs();
    }

    private float Lift()
    {
        if (motorInput == 0)
        {
            return idleEngineTorque;
        }

        float altitudeSpeed = Transform.DirectionToLocal(myBody.Velocity).Y;
        if (altitudeSpeed >= MaxRaisingSpeed)
        {
            return 0;
        }

        if (motorInputNext == 0)
        {
            motorInput = 0;
        }

        // The boost counts for this step alone: stored, it would compound with every step of a frame, and the lift would
        // then hang on the frame rate. Lift and rotor speed therefore go on rising with the throttle above half.
        return EngineTorque * (motorInput > BoostThreshold ? 2 * motorInput : motorInput);
    }

    private void TurnByInputs()
    {
        float RcYawMultiplier = MathF.Abs(yawInput) > YawDeadZone ? yawInput * YawDegreesPerStep : 0;
        if (isLanded)
        {
            pitchInput = rollInput = yawInput = 0;
            return;
        }

        float trim = yawRudderTrim + yawFuelBalance;
        yawInput = Math.Clamp(yawInput + trim, -1, 1);
        rollInput = Math.Clamp(rollInput + trim, -1, 1);
        pitchInput = Math.Clamp(pitchInput, -1, 1);
        Transform.Turn(Vector3.Forward, rollInput);
        Transform.Turn(Vector3.Right, pitchInput);
        Transform.Turn(Vector3.Up, RcYawMultiplier);
    }

    private void OtherPhysics()
    {
        pitchRate = Maths.SignedAngle(Transform.LocalEuler.X);
        float fallG = MathF.Abs(pitchRate) * StallMultiplier;
        myBody.AddForce(Vector3.Down * fallG);
    }

    private void NoteContact(Contact contact, bool touching)
    {
        if (contact.Other.Owner.Tag != ChopperHealth.PlayerTag)
        {
            isLanded = touching;
        }
    }

    private IEnumerator<Wait> HoldStill()
    {
        while (true)
        {
            breakAircraft();
            yield return Wait.Seconds(0.05f);
        }
    }
}
