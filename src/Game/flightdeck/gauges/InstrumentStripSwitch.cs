namespace Windsock.Game;

/// <summary>
/// Runs the instrument strip from a HUD button. The gauges are built only when they are asked for, and stay out of the way
/// while the view is from inside the airplane.
/// </summary>
public sealed class InstrumentStripSwitch : Component
{
    public required UiToggle button;
    public required HUDInstrumentsAirplane strip;

    protected override void OnStart()
    {
        button.Owner.Active = !AircraftsPrefab.IsHelicopter && PainelCockpit.GaugesRun;
        button.Changed += shown => strip.move(up: !shown);
    }

    protected override void OnFrame()
    {
        bool isOutside = !GameCamera.isCameraCockpit && !GameCamera.isCameraPassanger;
        button.Interactive = isOutside;
        strip.Owner.Active = isOutside;
        if (button.IsOn && !strip.HasAircraft)
        {
            strip.findAircraft();
        }
    }
}
