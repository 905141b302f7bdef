using System.Globalization;

namespace Windsock.Game;

/// <summary>The controls panel: flaps, gear, spoiler or brake, smoke and the trims. It also creates the HUD.</summary>
public sealed class HUDControl : HUDScript
{
    public const string MobileTemplate = "HUD-prefab/HUD-Mobile";
    public const string MacTemplate = "HUD-prefab/HUD-MacOsX";

    private const string PromptShownKey = "AlreadyShowedConfigControl";
    private const int PromptShown = 6969;
    private const float ReassignDelay = 0.01f;
    private const int FramesPerUpdate = 10;
    private const float RudderRate = 25;
    private const float TrimRate = 5;
    private const float GearButtonRest = 5.5f;
    private const float SpoilerThreshold = 0.5f;

    public required UiButton flapBtn;
    public required UiButton gearBtn;
    public required UiImage FlapImg;
    public required UiImage GearImg;
    public required UiImage SmokeImg;
    public required Sprite[] flapBtnOnOff;
    public required Sprite[] GearBtnOnOff;
    public required Sprite[] SmokeBtnOnOff;
    public required Sprite Xsprite;
    public required UiText[] lblsFlap;

    /// <summary>One for each label of <see cref="lblsFlap"/>. The one that is on shows the selected notch.</summary>
    public required UiToggle[] flapNotches;
    public required UiText breakName;
    public required UiSlider rudderSlider;
    public required UiSlider trimSlider;
    public required UiSlider breakSlider;
    public required HUDGearEffect[] gearEffects;
    public required SceneObject objGear;
    public SceneObject painelConfigControl = null!;

    /// <summary>True while the pilot has switched the smoke trail off.</summary>
    public bool smokeIsOn;

    private KqPlaneControl? aircraft;
    private AirplaneController airplaneController = null!;
    private FlapManager flapManager = null!;
    private GearManager gearManager = null!;
    private bool HaveSpoiler;
    private bool HaveGear;
    private bool flapIsOn;
    private bool gearIsOn;
    private int rudderState;
    private int trimState;
    private int ctd;

    /// <summary>Creates the HUD, unless the scene has one. A new HUD is a new flight, so the last one's autopilot is let go.</summary>
    public static void instantiateTheHUD()
    {
        if (Scene.Find<HUDClickManager>() is not null)
        {
            return;
        }

        HUDAutoPilot.autoPilotOn = false;
        string path = OperatingSystem.IsMacOS() ? MacTemplate : MobileTemplate;
        Resources.Require<Template>(path).Create(Vector3.Zero, Quaternion.Identity);
    }

    public void findAircraft()
    {
        if (!AircraftsPrefab.IsHelicopter && !BindAirplane())
        {
            return;
        }

        breakName.Text = HaveSpoiler ? "SPOILER" : "BREAK";
        flapBtn.Interactive = HaveSpoiler;
        Cancel(EnableGearBtn);
        EnableGearBtn();
        ShowState();
        Cancel(findAircraft);
        ApplyControlScheme();
    }

    public void ReassignPlane()
    {
        Clock.Scale = 1;
        this.Poll(findAircraft, ReassignDelay);
    }

    /// <summary>Moves the flaps between none and full.</summary>
    public void btnFlapChangeValue()
    {
        if (HaveSpoiler)
        {
            flapChangeValue(flapIsOn ? 0 : flapManager.flaps.Length);
        }
    }

    /// <summary>Asks for a flap notch. The request is made once, so that the flap keys can take over from it.</summary>
    public void flapChangeValue(int nextFlap)
    {
        if (!aircraft.IsMissing())
        {
            // Held to the last notch: a selection beyond it would show as the last, and the next press of the flaps-up key
            // would seem to do nothing.
            aircraft.Require<KqControlAnimator>().flapToBe = Math.Min(nextFlap, flapManager.flaps.Length - 1);
            snapFlap();
        }
    }

    public void BtncanMoveGearSlider()
    {
        if (aircraft.IsMissing() || aircraft.grounded || !HaveGear)
        {
            return;
        }

        ShowGear(!gearIsOn);
        gearBtn.Interactive = false;
        After(GearButtonRest, EnableGearBtn);
        canMoveGearSlider();
    }

    /// <summary>Asks for the gear to move, which it may only in the air.</summary>
    public void canMoveGearSlider()
    {
        if (!aircraft.IsMissing() && !aircraft.grounded)
        {
            gearManager.tryingToSetGear();
        }
    }

    /// <summary>The low end of the slider deploys.</summary>
    public void breakValueChange()
    {
        if (!aircraft.IsMissing())
        {
            airplaneController.setSpoilerHud(breakSlider.Value <= SpoilerThreshold);
        }
    }

    public void breakSnap() => setSpoilerOnAutomatically(breakSlider.Value <= SpoilerThreshold);

    public void setSpoilerOnAutomatically(bool deployed) => breakSlider.Value = deployed ? 0 : 1;

    public void btnSmokeValue()
    {
        smokeIsOn = !smokeIsOn;
        SmokeImg.Sprite = SmokeBtnOnOff[smokeIsOn ? 0 : 1];
        ApplySmoke();
    }

    public void ApplySmoke() => Scene.Find<controlSmokeEmissionRate>()?.isActive = !smokeIsOn;

    public void rudderLeftPressed(bool held) => rudderState = held ? -1 : 0;

    public void rudderRightPressed(bool held) => rudderState = held ? 1 : 0;

    public void trimUpPressed(bool held) => trimState = held ? 1 : 0;

    public void trimDownPressed(bool held) => trimState = held ? -1 : 0;

    protected override void SetUp()
    {
        Clock.Scale = 1;
        this.Poll(findAircraft);
    }

    protected override void OnFrame()
    {
        if (aircraft.IsMissing() || ctd++ % FramesPerUpdate != 0)
        {
            return;
        }

        TrimRudder(RudderRate * Clock.Delta);
        trimSlider.Value += TrimRate * Clock.Delta * trimState;
        airplaneController.hudElevatorTrim = trimSlider.Value;
        ShowState();
    }

    private bool BindAirplane()
    {
        aircraft = Scene.Find<KqPlaneControl>();
        if (aircraft is null)
        {
            return false;
        }

        flapManager = aircraft.Require<FlapManager>();
        airplaneController = aircraft.Require<AirplaneController>();
        gearManager = aircraft.Require<GearManager>();
        AircraftInfo info = aircraft.Require<AircraftInfo>();
        (HaveSpoiler, HaveGear) = (info.haveSpoiler, info.haveGear);

        foreach (HUDGearEffect lamp in gearEffects)
        {
            lamp.gearManager = gearManager;
        }

        LabelFlapNotches(flapManager.flaps);
        objGear.Active = true;
        return true;
    }

    private void LabelFlapNotches(float[] notches)
    {
        for (int i = 0; i < lblsFlap.Length; i++)
        {
            flapNotches[i].Owner.Active = i < notches.Length;
            if (i < notches.Length)
            {
                lblsFlap[i].Text = notches[i] == 1 ? "0" : notches[i].ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    private void ApplyControlScheme()
    {
        if (Preferences.GetInt(PromptShownKey) == PromptShown)
        {
            painelConfigControl.Require<ConfigControl>().ApplyStored();
            return;
        }

        Preferences.SetInt(PromptShownKey, PromptShown);
        Preferences.Save();
        painelConfigControl.Active = true;
    }

    // Keys work the flaps, gear and spoilers too, so the panel shows the airplane's state instead of remembering its own.
    private void ShowState()
    {
        if (aircraft.IsMissing())
        {
            FlapImg.Sprite = GearImg.Sprite = Xsprite;
            return;
        }

        snapFlap();
        ShowGear(gearManager.GEAR_STATE is GearManager.GEAR_UP or GearManager.GEAR_DOWN_TO_UP);
        if (!breakSlider.IsHeld)
        {
            setSpoilerOnAutomatically(airplaneController.spoilersON);
        }
    }

    private void snapFlap()
    {
        int notch = aircraft!.Require<KqControlAnimator>().flapToBe;
        flapIsOn = notch > 0;
        FlapImg.Sprite = HaveSpoiler ? flapBtnOnOff[flapIsOn ? 1 : 0] : Xsprite;
        for (int i = 0; i < flapNotches.Length; i++)
        {
            flapNotches[i].SetSilently(i == notch);
        }
    }

    private void ShowGear(bool retracted)
    {
        gearIsOn = retracted;
        GearImg.Sprite = HaveGear ? GearBtnOnOff[gearIsOn ? 0 : 1] : Xsprite;
    }

    private void EnableGearBtn() => gearBtn.Interactive = HaveGear;

    private void TrimRudder(float step)
    {
        float trim = rudderSlider.Value + (step * rudderState);
        if (rudderState == 0 && trim != 0)
        {
            trim -= MathF.CopySign(step, trim);
            trim = MathF.Abs(trim) < 2 * step ? 0 : trim;
        }

        rudderSlider.Value = trim;
        airplaneController.hudRudderAxisTrim = rudderSlider.Value;
    }
}
