namespace Windsock.Game;

/// <summary>A jet's engine display. Pressure ratio, fan speed and exhaust temperature all creep after the throttle.</summary>
public abstract class EngineDisplay : FlightGauge
{
    private const float LagStep = 0.01f;
    private const float maxEPR = 1.03f;
    private const float maxN1 = 110;
    private const float maxEGT = 420;
    private const float n1Min = 0.1f;
    private const float egtMin = 0.4f;

    private AirplaneController airplaneController = null!;
    private bool n1On;
    private bool egtOn;

    protected float trottleScaleSlerp { get; private set; }

    protected float n1ScaleSlerp { get; private set; }

    protected float egtScaleSlerp { get; private set; }

    protected string EprText => NumberText.Hundredths((int)(maxEPR * trottleScaleSlerp * 100));

    protected float N1 => maxN1 * n1ScaleSlerp;

    protected float Egt => maxEGT * egtScaleSlerp;

    protected abstract void ShowEngine(float throttle);

    protected abstract void updateLabels();

    protected override void Init()
    {
        airplaneController = planeControl.Require<AirplaneController>();
        Repeat(Steady, updateEngine);
        if (!isOnCockpit)
        {
            Repeat(Slow, updateLabels);
        }
    }

    /// <summary>Reverse thrust is a throttle below zero, which must not take a reading off the bottom of its scale.</summary>
    private static float Creep(float value, float throttle) => MathF.Max(value + (throttle >= value ? LagStep : -LagStep), 0);

    /// <summary>A reading that has once reached its idle value never falls below it again.</summary>
    private static float AboveIdle(float value, float idle, ref bool hasSpooledUp)
    {
        if (hasSpooledUp)
        {
            return Math.Clamp(value, idle, 1);
        }

        hasSpooledUp = value >= idle;
        return value;
    }

    private void updateEngine()
    {
        float throttle = airplaneController.throttle;
        trottleScaleSlerp = Maths.Clamp01(Creep(trottleScaleSlerp, throttle));
        n1ScaleSlerp = AboveIdle(Creep(n1ScaleSlerp, throttle), n1Min, ref n1On);
        egtScaleSlerp = AboveIdle(Creep(egtScaleSlerp, throttle), egtMin, ref egtOn);
        ShowEngine(throttle);
    }
}
