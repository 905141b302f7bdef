namespace Windsock.Game;

/// <summary>The strip on the HUD that shows three of the airplane's gauges side by side.</summary>
public sealed class HUDInstrumentsAirplane : Component
{
    public const float GaugeScale = 1.5f;

    private const float Spacing = 1.6f;
    private const float RetryDelay = 0.2f;

    /// <summary>The strip is hidden.</summary>
    public bool instrumentsUp;

    private KqPlaneControl? planeControl;
    private UiRect[] instruments = [];

    /// <summary>The gauges read an airplane that still exists.</summary>
    public bool HasAircraft => !planeControl.IsMissing();

    /// <summary>Builds the gauges for the airplane in flight, in place of any that read an earlier one.</summary>
    public void findAircraft()
    {
        planeControl = Scene.Find<KqPlaneControl>();
        if (planeControl is null)
        {
            return;
        }

        foreach (UiRect instrument in instruments)
        {
            instrument.Owner.DestroyNow();
        }

        instruments = Array.ConvertAll(GaugesFor(planeControl.Require<AircraftInfo>().cockpitType), CreateGauge);
        float middle = Require<UiRect>().Size.X / 2;
        float step = Spacing * instruments.Max(instrument => instrument.Size.X);
        for (int place = 0; place < instruments.Length; place++)
        {
            instruments[place].Transform.LocalPosition = new Vector3(middle + ((place - 1) * step), 0, 0);
        }

        Cancel(findAircraft);
    }

    /// <summary>Hides or shows the strip, unless the view is from inside the airplane.</summary>
    public void move(bool up)
    {
        if (GameCamera.isCameraCockpit || GameCamera.isCameraPassanger)
        {
            return;
        }

        instrumentsUp = up;
        if (instruments.Length > 0)
        {
            RemoveOnDelay();
        }
        else
        {
            After(RetryDelay, RemoveOnDelay);
        }
    }

    private static string[] GaugesFor(int cockpitType) => cockpitType switch
    {
        JoystickCockpit.JOYSTICK_AIRBUS =>
            [BuilderVARIABLES.LEARJET_ALT_SPEED, BuilderVARIABLES.LEARJET_GPS_ENGINE, BuilderVARIABLES.BOEING_COMPASS],
        JoystickCockpit.JOYSTICK_BOEING =>
            [BuilderVARIABLES.BOEING_ALT_SPEED, BuilderVARIABLES.BOEING_COMPASS, BuilderVARIABLES.BOEING_ENGINE],
        _ => [BuilderVARIABLES.CSA_SPEED, BuilderVARIABLES.CSA_ALTIMETER, BuilderVARIABLES.CSA_INC],
    };

    private UiRect CreateGauge(string marker)
    {
        UiRect gauge = Resources.Require<Template>(KqAircraftCreator.CommonItems + marker).Create(Owner).Require<UiRect>();
        gauge.Transform.LocalScale = new Vector3(GaugeScale);
        gauge.Pivot = gauge.Pivot with { Y = 0 };
        return gauge;
    }

    private void RemoveOnDelay()
    {
        foreach (UiRect instrument in instruments)
        {
            instrument.Owner.Active = !instrumentsUp;
        }
    }
}
