namespace Windsock.Game;

/// <summary>A visible engine: spins its propeller or fan with the throttle, or drives its exhaust effects.</summary>
public sealed class TurbineManager : Component
{
    private const float IdlePower = 0.1f;
    private const float DegreesPerStep = 30;

    // Shares of full power in a second. A dead engine windmills: its last few turns take ten times as long.
    private const float SpoolRate = 0.2f;
    private const float WindmillRate = 0.02f;

    public KqEnginesManager engineManager = null!;
    public Vector3 axis = Vector3.Forward;
    public bool on = true;
    public int idTurbine;
    public SoundSource turningOff = null!;
    public SoundSource starter = null!;

    private AirplaneController airplaneController = null!;
    private JetEngineManager? jetEngine;
    private TurbineEngineManager? turbineEngineManager;

    /// <summary>How fast the engine turns: 0 stopped, 0.1 at idle, 1 at full power.</summary>
    public float percentPower { get; private set; }

    protected override void OnStart()
    {
        airplaneController = engineManager.Require<AirplaneController>();
        jetEngine = GetInChildren<JetEngineManager>();
        turbineEngineManager = GetInChildren<TurbineEngineManager>();
    }

    protected override void OnPhysicsStep()
    {
        var throttle = airplaneController.throttle;
        var floor = on ? IdlePower : 0;
        Spool(on ? MathF.Min(throttle, 1) : 0, floor);

        var power = MathF.Max(throttle, floor);
        if (jetEngine.IsMissing())
        {
            Transform.Turn(axis * (percentPower * DegreesPerStep));
        }
        else
        {
            jetEngine.updateJetEngine(power, on);
        }

        if (!turbineEngineManager.IsMissing())
        {
            turbineEngineManager.updateJetEngine(power, on);
        }
    }

    private void Spool(float percentPowerNext, float floor)
    {
        var change = (!on && percentPower < IdlePower ? WindmillRate : SpoolRate) * Clock.Step;
        var moved = percentPower + MathF.CopySign(change, percentPowerNext - percentPower);
        percentPower = MathF.Max(KqStaticsAndTools.snap(moved, percentPowerNext, change), floor);
    }
}
