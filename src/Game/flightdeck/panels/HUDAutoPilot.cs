/*
 * Holds four selector values and, while engaged, hands them to KqAutoPilot ten times a second. The
 * step methods change a value and Refresh brings it into range and displays it, so the next update
 * carries it to the autopilot. Zero marks a selector as blank: engaging fills blanks from the
 * airplane's present state, and disengaging sets all four back to zero.
 */
namespace Windsock.Game;

/// <summary>The autopilot panel: the engage switch and the selectors for speed, heading, vertical speed and altitude.</summary>
public sealed class HUDAutoPilot : HUDScript
{
    private const float UpdatePeriod = 0.1f;
    private const int SpeedStep = 10;
    private const int HeadingRounding = 10;
    private const int HeightStep = 100;
    private const int UsualVerticalSpeed = 1800;
    private const int MaxVerticalSpeed = 3000;
    private const int FullCircle = 360;

    public static bool autoPilotOn;

    public required HUDDigital IAS;
    public required HUDDigital heading;
    public required HUDDigital verticalSpeed;
    public required HUDDigital altitude;
    public required UiToggle engageSwitch;

    /// <summary>Says, whether or not the panel is open, why the sticks do nothing.</summary>
    public required SceneObject engagedNotice;

    private int iasValue;
    private int headingValue;
    private int verticalSpeedValue;
    private int altitudeValue;
    private KqAutoPilot? autoPilot;

    public void autoPilotOnOff()
    {
        // Looked up again once the held one is gone, as after a change of airplane.
        if (autoPilot.IsMissing())
        {
            autoPilot = Scene.Find<KqAutoPilot>();
        }

        // Engages only when an autopilot was found; otherwise the state stays off and the branch
        // below clears the selectors.
        autoPilotOn = !autoPilotOn && autoPilot is not null;
        autoPilot?.autoPilotOnOff(autoPilotOn);
        engageSwitch.SetSilently(autoPilotOn);
        engagedNotice.Active = autoPilotOn;
        if (autoPilotOn)
        {
            FillBlankSelectors(autoPilot!.Require<KqPlaneControl>());
            Every(UpdatePeriod, UpdatePeriod, updateStatus);
        }
        else
        {
            iasValue = headingValue = verticalSpeedValue = altitudeValue = 0;
            Cancel(updateStatus);
        }

        Refresh();
    }

    public void Disengage()
    {
        // autoPilotOnOff is a toggle, so calling it while already off would engage.
        if (autoPilotOn)
        {
            autoPilotOnOff();
        }
    }

    /// <summary>Works the engage switch with the selectors set for a gentle climb to the north.</summary>
    public void forceAutoPilot()
    {
        // Set before the switch is worked, because FillBlankSelectors keeps values other than
        // zero. A heading of 0 would count as blank and be replaced by the current one.
        iasValue = 120;
        headingValue = 1;
        verticalSpeedValue = UsualVerticalSpeed;
        altitudeValue = 200;
        autoPilotOnOff();
    }

    public void setIAS(bool up) => Step(ref iasValue, up, SpeedStep);

    public void setHeading(bool up) => Step(ref headingValue, up, 1);

    public void setVerticalSpeed(bool up) => Step(ref verticalSpeedValue, up, HeightStep);

    public void setAltitude(bool up) => Step(ref altitudeValue, up, HeightStep);

    protected override void SetUp()
    {
        Refresh();
        Owner.Active = false;
    }

    /// <summary>
    /// Integer division drops the remainder: a current heading of 247 with a multiple of 10 gives
    /// 240.
    /// </summary>
    private static int SelectedOr(int selected, int current, int multiple) => selected != 0 ? selected : current / multiple * multiple;

    private void FillBlankSelectors(KqPlaneControl airplane)
    {
        iasValue = SelectedOr(iasValue, (int)airplane.IAS, SpeedStep);
        headingValue = SelectedOr(headingValue, (int)airplane.Transform.Euler.Y, HeadingRounding);
        altitudeValue = SelectedOr(altitudeValue, airplane.altimeterAltitude, HeightStep);
        // Always worked out afresh from the altitude chosen above: at 1000 with 3000 selected it
        // is 1800, at 5000 it is -1800.
        verticalSpeedValue = airplane.altimeterAltitude < altitudeValue ? UsualVerticalSpeed : -UsualVerticalSpeed;
    }

    private void Step(ref int selector, bool up, int step)
    {
        selector += up ? step : -step;
        Refresh();
    }

    private void Refresh()
    {
        iasValue = Math.Max(iasValue, 0);
        // The full circle is added first because % keeps the sign: one step down from 0 gives 359,
        // and one up from 359 gives 0.
        headingValue = (headingValue + FullCircle) % FullCircle;
        verticalSpeedValue = Math.Clamp(verticalSpeedValue, -MaxVerticalSpeed, MaxVerticalSpeed);
        altitudeValue = Math.Max(altitudeValue, 0);

        IAS.setNumber(iasValue);
        heading.setNumber(headingValue);
        verticalSpeed.setNumber(verticalSpeedValue);
        altitude.setNumber(altitudeValue);
    }

    private void updateStatus() => autoPilot?.updateAircraftPilot(iasValue, headingValue, verticalSpeedValue, altitudeValue);
}
