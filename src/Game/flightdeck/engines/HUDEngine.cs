namespace Windsock.Game;

/// <summary>The engine panel: a starter switch, a start button and a dial for each engine, and the fuel tanks that feed them.</summary>
public sealed class HUDEngine : HUDScript
{
    public const int MaxEngines = 4;
    public const int NoEngine = -1;

    private const float BurnPeriod = 1.5f;
    private const float CrankRate = 100;
    private const float CatchRpm = 140;
    private const float IdleRpm = 108;
    private const float FullStartVolumeRpm = 70;
    private const float RpmFallPerFrame = 0.5f;
    private const float StarterVolume = 0.5f;
    private const float SelectorAngle = 35;
    private const float TwinSpacing = 100;
    private const float SwitchSpacing = 15;

    public required EngineGauge[] gauges;
    public required UiStack horizontalGroupRPM;
    public required UiStack horizontalGroupSwitch;
    public required UiRect barLeft;
    public required UiRect barRight;
    public required UiRect switchButton;

    private readonly float[] rpmEngines = new float[MaxEngines];
    private readonly bool[] engineOn = new bool[MaxEngines];
    private readonly bool[] starterStatus = new bool[MaxEngines];
    private TurbineManager[] turbines = [];
    private KqEnginesManager engineManager = null!;
    private AirplaneController? airplaneController;
    private int rpmIndice = NoEngine;
    private bool canTurnOffForever;
    private bool onIsPressed;
    private bool outIsPressed;

    public FuelTanks Tanks { get; private set; } = new();

    public bool IsBound => !airplaneController.IsMissing();

    /// <summary>The share of the airplane's engines that run, from 0 to 1.</summary>
    public float RunningShare => ShareOf(engineOn);

    /// <summary>
    /// Starts afresh for a new airplane, with full tanks and every engine running, after a reset too: the new airplane's engines
    /// run, and a panel that kept the last one's stopped engines or dry tanks would show what is no longer so.
    /// </summary>
    public void Attach()
    {
        if (AircraftsPrefab.IsHelicopter)
        {
            return;
        }

        Tanks = new FuelTanks();
        airplaneController = null;
        rpmIndice = NoEngine;
        canTurnOffForever = true;
        for (int i = 0; i < MaxEngines; i++)
        {
            rpmEngines[i] = EngineGauge.MaxRpm;
            engineOn[i] = starterStatus[i] = true;
            gauges[i].ShowSwitch(true);
        }

        TurnSelector(0);
        UpdateTanks();
        this.Poll(findAircraft);
    }

    public void onPressed(bool held) => onIsPressed = held;

    public void outPressed(bool held) => outIsPressed = held;

    public void switchLeft() => TurnSelector(-1);

    public void switchRight() => TurnSelector(1);

    /// <summary>Flips an engine's starter switch. Either way the engine is left stopped.</summary>
    public void starterPressed(int engine)
    {
        if (IsBound)
        {
            SetStarter(engine, !starterStatus[engine]);
        }
    }

    /// <summary>Takes the engine whose start button is held, or <see cref="NoEngine"/> when it is let go.</summary>
    public void enginePressed(int engine)
    {
        if (!IsBound)
        {
            return;
        }

        if (rpmIndice != NoEngine)
        {
            turbines[rpmIndice].starter?.Stop();
        }

        rpmIndice = engine;
        if (engine != NoEngine && starterStatus[engine] && turbines[engine].starter is { IsPlaying: false } sound)
        {
            sound.Volume = StarterVolume;
            sound.Play();
        }
    }

    protected override void SetUp()
    {
        Attach();
        Every(BurnPeriod, BurnPeriod, spendFuel);
    }

    protected override void OnFrame()
    {
        if (!IsBound)
        {
            return;
        }

        if (rpmIndice != NoEngine && starterStatus[rpmIndice])
        {
            Crank(rpmIndice);
        }
        else
        {
            SettleRpm();
        }

        for (int i = 0; i < turbines.Length; i++)
        {
            gauges[i].ShowRpm(rpmEngines[i]);
        }

        PumpFuel();
    }

    private void findAircraft()
    {
        if (Scene.Find<KqPlaneControl>() is not { } aircraft)
        {
            return;
        }

        turbines = [.. aircraft.GetAllInChildren<TurbineManager>().Take(MaxEngines)];
        engineManager = aircraft.Require<KqEnginesManager>();
        airplaneController = aircraft.Require<AirplaneController>();
        for (int i = 0; i < MaxEngines; i++)
        {
            gauges[i].ShowFitted(i < turbines.Length);
        }

        for (int i = 0; i < turbines.Length; i++)
        {
            turbines[i].idTurbine = i;
        }

        bool twin = turbines.Length == 2;
        horizontalGroupRPM.Spacing = twin ? TwinSpacing : 0;
        horizontalGroupSwitch.Spacing = twin ? TwinSpacing : SwitchSpacing;
        Cancel(findAircraft);
    }

    private void Crank(int engine)
    {
        float rpm = MathF.Min(rpmEngines[engine] + (CrankRate * Clock.Delta), EngineGauge.MaxRpm);
        rpmEngines[engine] = rpm;
        if (rpm < CatchRpm)
        {
            engineManager.volumeDuringStart = MathF.Min(rpm / FullStartVolumeRpm, 1);
            return;
        }

        engineOn[engine] = true;
        turbines[engine].starter?.Stop();
        turbines[engine].on = true;
        engineManager.turnEngineOn();
        MatchThrust();
        BalanceSound();
        canTurnOffForever = true;
    }

    private void SettleRpm()
    {
        for (int i = 0; i < MaxEngines; i++)
        {
            if (rpmEngines[i] > (engineOn[i] ? IdleRpm : 0))
            {
                rpmEngines[i] -= RpmFallPerFrame;
            }
        }
    }

    private void SetStarter(int engine, bool on)
    {
        starterStatus[engine] = on;
        engineOn[engine] = false;
        gauges[engine].ShowSwitch(on);
        if (on)
        {
            engineManager.turnStarterOn();
        }
        else
        {
            turbines[engine].turningOff?.Play();
            turbines[engine].on = false;
        }

        MatchThrust();
        BalanceSound();
    }

    /// <summary>
    /// Starting one engine starts them all in the manager; only those that this panel has running may push and be heard, or an
    /// engine switched off would go on pulling its side forward.
    /// </summary>
    private void MatchThrust()
    {
        var thrust = engineManager.engines;
        for (int i = 0; i < Math.Min(turbines.Length, thrust.Length); i++)
        {
            thrust[i].on &= engineOn[i];
        }
    }

    private void BalanceSound()
    {
        float switchedOn = ShareOf(starterStatus);
        if (switchedOn == 0)
        {
            engineManager.turnEngineOff();
        }

        engineManager.volumeDivisorMinimo = switchedOn == 0 ? 1 : switchedOn;
        engineManager.volumeDivisorMotorLigado = RunningShare == 0 ? 1 : RunningShare;
    }

    private float ShareOf(bool[] flags) => turbines.Length == 0 ? 0 : (float)flags.AsSpan(0, turbines.Length).Count(true) / turbines.Length;

    private void spendFuel()
    {
        if (!airplaneController.IsMissing())
        {
            // Only the engines that run burn fuel, each at the lever's rate.
            Tanks.Burn(airplaneController.throttle * RunningShare);
            airplaneController.hudFuelBalance = Tanks.Balance;
            UpdateTanks();
        }
    }

    private void PumpFuel()
    {
        if (onIsPressed)
        {
            Tanks.CrossFeed();
            UpdateTanks();
        }

        if (outIsPressed)
        {
            Tanks.Dump();
            UpdateTanks();
        }
    }

    private void UpdateTanks()
    {
        barLeft.Transform.LocalScale = new Vector3(Tanks.qtdeLeft / FuelTanks.Capacity, 1, 1);
        barRight.Transform.LocalScale = new Vector3(Tanks.qtdeRight / FuelTanks.Capacity, 1, 1);
        if (!Tanks.AreEmpty || !canTurnOffForever)
        {
            return;
        }

        rpmIndice = NoEngine;
        canTurnOffForever = false;
        engineManager.turnEngineOff();
        for (int i = 0; i < turbines.Length; i++)
        {
            SetStarter(i, false);
        }
    }

    private void TurnSelector(int clicks)
    {
        Tanks.state += clicks;
        switchButton.Transform.LocalEuler = new Vector3(0, 0, Tanks.state * -SelectorAngle);
    }
}
