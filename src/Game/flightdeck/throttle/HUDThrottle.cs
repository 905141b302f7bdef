namespace Windsock.Game;

/// <summary>The throttle lever. Ten times a second it turns the pilot's demand, or the autopilot's, into the airplane's throttle.</summary>
public sealed class HUDThrottle : Component
{
    private const float UpdatePeriod = 0.1f;
    private const float FullReverse = -0.2f;
    private const float ReverserThreshold = -0.1f;
    private const float AutoPilotRest = 0.5f;

    public required UiSlider slider;
    public required ThrottleLeverArt art;
    public required ThrottleHints hints;
    public required HUDEngine engineHud;

    public bool isAutoPilot;
    public float throttlePosition;

    private AirplaneController? airplaneController;
    private ReverseManager? reverseManager;

    /// <summary>Looks for the aircraft, at the start of a flight and after every reset.</summary>
    public void Attach()
    {
        Cancel(updateThrottle);
        Cancel(noticeThrottle);
        this.Poll(findAircraft);
        hints.Begin();
    }

    /// <summary>With a negative argument, as when the lever is let go, it springs back out of reverse.</summary>
    public void changing(int direction)
    {
        if (direction < 0 && Joystick3DLeft.JoyThrottle < 0)
        {
            Joystick3DLeft.JoyThrottle = 0;
            SetReverse(false);
        }
    }

    protected override void OnStart() => Attach();

    protected override void OnFrame()
    {
        float position = isAutoPilot ? throttlePosition : Joystick3DLeft.JoyThrottle;
        if (!slider.IsHeld && slider.Value != position)
        {
            slider.SetSilently(position);
        }

        art.Show(slider.Value);
    }

    private void findAircraft()
    {
        if (PlayerAircraft.Find() is not { } aircraft)
        {
            return;
        }

        airplaneController = aircraft.Get<AirplaneController>();
        reverseManager = aircraft.Get<ReverseManager>();
        bool canReverse = aircraft.Get<AircraftInfo>()?.aircraftType is AircraftPadrao.Fighter or AircraftPadrao.Jato;
        slider.Min = canReverse ? FullReverse : 0;
        art.Fit(aircraft.GetAllInChildren<TurbineManager>().Length, idleShare: -slider.Min / (slider.Max - slider.Min));
        Cancel(findAircraft);

        // A rotorcraft reads the demand itself, so only the hints follow the lever. Left alone, the ghost lever
        // would go on asking for the throttle for the whole flight.
        if (airplaneController is null)
        {
            Every(UpdatePeriod, UpdatePeriod, noticeThrottle);
            return;
        }

        Every(UpdatePeriod, UpdatePeriod, updateThrottle);
    }

    private void noticeThrottle() => hints.Notice(Joystick3DLeft.JoyThrottle);

    private void updateThrottle()
    {
        if (airplaneController.IsMissing() || !engineHud.IsBound)
        {
            return;
        }

        float demand = Joystick3DLeft.JoyThrottle;
        hints.Notice(demand);

        if (demand is <= ReverserThreshold or > 0)
        {
            SetReverse(demand < 0);
        }

        if (isAutoPilot)
        {
            Joystick3DLeft.JoyThrottle = AutoPilotRest;
        }
        else
        {
            throttlePosition = demand;
        }

        // A stopped engine already gives no thrust of its own, so the lever is not scaled down by the share that runs as well:
        // one engine of two off leaves half the power, not a quarter. With none running the throttle reads idle.
        airplaneController.throttle = engineHud.RunningShare > 0 ? throttlePosition : 0;
    }

    private void SetReverse(bool deployed)
    {
        if (!reverseManager.IsMissing())
        {
            reverseManager.setReverseStatus(deployed);
        }
    }
}
