namespace Windsock.Game;

/// <summary>The instant replay. It rewinds the last seconds at speed, plays them again and hands back the aircraft as it was.</summary>
public sealed class RewindButton : Component
{
    public const int LongestRewind = 10;

    private const float SaveInterval = 0.05f;
    private const float RewindTimeScale = 3;
    private const float FrozenSmokeLife = 100;
    private const float UsualSmokeLife = 5;

    public required SceneObject resetBtn;
    public required ReplayDisplay replayIconDisplay;
    public required UiControl[] DisplayHudButtons;

    private readonly PoseRing poses = new();
    private SceneObject? Airplane;
    private Body? PlaneRigidBody;
    private ParticleEmitter? particleSmoke;
    private Vector3 SavedVelocity;
    private Vector3 savedAngularVelocity;
    private float timeToSave;
    private float timerCount;
    private bool rewindStarted;

    public static bool IsReplaying => Scene.Find<RewindButton>() is { isClicked: true };

    /// <summary>A rewind or its replay is under way.</summary>
    public bool isClicked { get; private set; }

    /// <summary>
    /// How fast the aircraft moves in the part of the flight being shown, in the units of a body's velocity. The body itself is
    /// carried from pose to pose and has no velocity of its own meanwhile.
    /// </summary>
    public float ReplaySpeed => poses.StrideAt(timerCount / SecondsPerPose) / SecondsPerPose;

    /// <summary>A pose is taken on the first physics step that passes the interval.</summary>
    private static float SecondsPerPose => (MathF.Floor(SaveInterval / Clock.Step) + 1) * Clock.Step;

    /// <summary>Starts recording the current aircraft, ending any replay of the one before.</summary>
    public void Attach()
    {
        if (isClicked)
        {
            resumeGame();
        }

        poses.Clear();
        Airplane = PlayerAircraft.Find();
        PlaneRigidBody = Airplane?.Get<Body>();
        particleSmoke = Airplane?.Child(controlSmokeEmissionRate.ObjectName)?.Get<ParticleEmitter>();
    }

    public void Clicked()
    {
        // Not for a wreck: an airplane's has no model to show and its reset comes at triple speed, and a rotorcraft's would keep
        // the reset from the player for the whole replay.
        if (isClicked || poses.Count == 0 || PlaneRigidBody.IsMissing() || PlayerAircraft.IsWrecked)
        {
            return;
        }

        // Recording this very moment lets the replay end exactly where the flight left off.
        poses.Record(PlaneRigidBody.Transform);
        SavedVelocity = PlaneRigidBody.Velocity;
        savedAngularVelocity = PlaneRigidBody.AngularVelocity;
        PlaneRigidBody.IsKinematic = true;
        SetSmoke(emitting: false, FrozenSmokeLife);
        timerCount = 0;
        rewindStarted = true;
        Clock.Scale = RewindTimeScale;
        ShowReplay(true);
    }

    protected override void OnStart() => Attach();

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.R) && !ModalPanel.AnyOpen)
        {
            Clicked();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (Airplane.IsMissing())
        {
            Attach();
        }
        else if (isClicked)
        {
            Play(Airplane.Transform);
        }
        else
        {
            Record(Airplane.Transform);
        }
    }

    private void Record(Transform aircraft)
    {
        timeToSave += Clock.Step;
        if (timeToSave > SaveInterval)
        {
            timeToSave = 0;
            poses.Record(aircraft);
        }
    }

    private void Play(Transform aircraft)
    {
        float furthest = MathF.Min(LongestRewind, (poses.Count - 1) * SecondsPerPose);
        timerCount = Math.Clamp(timerCount + (rewindStarted ? Clock.Step : -Clock.Step), 0, furthest);
        poses.Place(aircraft, timerCount / SecondsPerPose);
        replayIconDisplay.Show(timerCount, rewindStarted);
        if (rewindStarted && timerCount == furthest)
        {
            rewindStarted = false;
            Clock.Scale = 1;
        }
        else if (!rewindStarted && timerCount == 0)
        {
            playerInControl();
        }
    }

    private void playerInControl()
    {
        if (!PlaneRigidBody.IsMissing())
        {
            PlaneRigidBody.IsKinematic = false;
            PlaneRigidBody.Velocity = SavedVelocity;
            PlaneRigidBody.AngularVelocity = savedAngularVelocity;
        }

        SetSmoke(emitting: true, UsualSmokeLife);
        resumeGame();
    }

    private void resumeGame()
    {
        timeToSave = 0;
        Clock.Scale = 1;
        ShowReplay(false);
    }

    private void SetSmoke(bool emitting, float life)
    {
        particleSmoke?.Emitting = emitting;
        particleSmoke?.Life = life;
    }

    private void ShowReplay(bool running)
    {
        isClicked = running;
        resetBtn.Active = !running;
        replayIconDisplay.Owner.Active = running;
        foreach (UiControl button in DisplayHudButtons)
        {
            button.Interactive = !running;
        }
    }
}
