namespace Windsock.Game;

/// <summary>Turns the throttle into thrust, and mixes the engines' sounds by where the camera is and by the starter.</summary>
public sealed class KqEnginesManager : Component
{
    private const float StarterVolume = 0.02f;
    private const float RampStep = 0.001f;
    private const float RampPeriod = 0.05f;
    private const float WreckVolume = 0.05f;
    private const float StartBoostDecay = 0.05f;
    private const float MasterVolume = 1 / 20f;

    // From inside, an engine sounds as it does from abeam, and lower.
    private const float InsideListenerAngle = 90;
    private const float InsidePitchOffset = -0.2f;

    public required KqEngine[] engines;

    /// <summary>The engines are running; otherwise only the starter is heard.</summary>
    public bool canUpdateVolume;

    /// <summary>Multiplies the starter's volume.</summary>
    public float volumeDivisorMinimo = 1;

    /// <summary>Multiplies the running engines' volume.</summary>
    public float volumeDivisorMotorLigado = 1;

    /// <summary>Extra volume while an engine catches; it dies away by itself.</summary>
    public float volumeDuringStart;
    public bool isAicraftDestroyed;

    private float minimumVolume;
    private Transform Pointer = null!;
    private Transform? cameraPosition;
    private AirplaneController airplaneController = null!;
    private Body body = null!;

    public float fan => engines[^1].FanRPM;

    public void turnEngineOn() => SetRunning(true);

    public void turnEngineOff()
    {
        SetRunning(false);
        shuttingDown();
    }

    public void turnStarterOn() => starting();

    protected override void OnCreated()
    {
        foreach (var engine in engines)
        {
            engine.FindSounds();
        }
    }

    protected override void OnStart()
    {
        Pointer = Owner.RequireChild("pointer").Transform;
        airplaneController = Require<AirplaneController>();
        body = Require<Body>();
        cameraPosition = Scene.Find<GameCamera>()?.Transform;
        turnEngineOn();
    }

    protected override void OnPhysicsStep()
    {
        foreach (var engine in engines)
        {
            if (isAicraftDestroyed)
            {
                engine.SetVolumes(WreckVolume, WreckVolume, 0);
                continue;
            }

            if (canUpdateVolume)
            {
                Run(engine);
            }
            else
            {
                engine.SetVolumes(minimumVolume * volumeDivisorMinimo, 0, 0);
            }

            engine.ScaleVolumes(MasterVolume);
        }

        if (canUpdateVolume)
        {
            volumeDuringStart = MathF.Max(volumeDuringStart - StartBoostDecay, 0);
        }
    }

    private void Run(KqEngine engine)
    {
        engine.Drive(body, airplaneController.throttle);
        if (engine.on)
        {
            var inside = GameCamera.isCameraCockpit || GameCamera.isCameraPassanger;
            engine.Sound(inside ? InsideListenerAngle : ListenerAngle(), inside ? InsidePitchOffset : 0);
        }

        engine.ScaleVolumes(volumeDivisorMotorLigado);
        engine.Stage1.Volume += volumeDuringStart;
    }

    /// <summary>The camera's bearing from the nose, 0 to 360 degrees.</summary>
    private float ListenerAngle()
    {
        if (cameraPosition is not null)
        {
            Pointer.LookAt(cameraPosition.Position);
        }

        return Pointer.LocalEuler.Y;
    }

    private void SetRunning(bool running)
    {
        canUpdateVolume = running;
        foreach (var engine in engines)
        {
            engine.on = running;
        }
    }

    private void starting()
    {
        minimumVolume = MathF.Min(minimumVolume + RampStep, StarterVolume);
        if (minimumVolume < StarterVolume)
        {
            After(RampPeriod, starting);
        }
    }

    /// <summary>
    /// Silences the starter. Nothing fades: the next physics step sets the stopped engines to the starter's volume, now 0,
    /// so a cut engine falls silent at once, and a fade of the sources would be overwritten unheard. A starter still running
    /// up stops too, or it would lift the switched-off engine back to the starter's volume.
    /// </summary>
    private void shuttingDown()
    {
        Cancel(starting);
        minimumVolume = 0;
    }
}
