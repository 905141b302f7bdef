/*
 * Keeps an on or off state for each switch and applies it by activating or deactivating the
 * airplane's light objects. Attach polls findAircraft until an airplane exists; that sorts its
 * lights into groups by name and takes the states from the toggles. From then on clicked flips a
 * state and applies it to its group. Helicopters never start the search.
 */
namespace Windsock.Game;

/// <summary>The lights panel: switches for the airplane's four groups of lights and for the cabin, and the seat-belt chime.</summary>
public sealed class HUDLights : HUDScript
{
    /// <summary>
    /// These numbers index stateLights, and findAircraft loops from the first to LIGHT_TRANSPONDER,
    /// so the four airplane groups must stay consecutive.
    /// </summary>
    public const int LIGHT_NAVLIGHT = 0;
    public const int LIGHT_LANDING = 1;
    public const int LIGHT_STROBE = 2;
    public const int LIGHT_TRANSPONDER = 3;
    public const int LIGHT_PASSANGER = 4;

    public required UiToggle toggleNav;
    public required UiToggle toggleLanding;
    public required UiToggle toggleStroble;
    public required UiToggle toggleTransponder;
    public required UiToggle togglePassanger;

    private SceneObject[] lstNavLights = [];
    private SceneObject[] lstLanding = [];
    private SceneObject[] lstStrobe = [];
    private SceneObject[] lstTransponder = [];
    private bool[] stateLights = [true, true, true, true, true];

    /// <summary>
    /// Looks for the lights of a new airplane, and sets them as the switches stand, after a reset too: otherwise the new
    /// airplane's lights would all burn whatever the switches show.
    /// </summary>
    public void Attach()
    {
        if (!AircraftsPrefab.IsHelicopter)
        {
            this.Poll(findAircraft);
        }
    }

    /// <summary>Works a switch by its number: 1 to 4 the groups of lights, 5 the chime and 6 the cabin.</summary>
    public void clicked(string number)
    {
        // Switch numbers run one ahead of the groups up to "4"; "5" has no state, so "6" is group
        // 4. Other strings do nothing.
        switch (number)
        {
            case "1":
                Flip(LIGHT_NAVLIGHT);
                break;
            case "2":
                Flip(LIGHT_LANDING);
                break;
            case "3":
                Flip(LIGHT_STROBE);
                break;
            case "4":
                Flip(LIGHT_TRANSPONDER);
                break;
            case "5":
                HUDCommunication.seatBeltOnOff();
                break;
            case "6":
                Flip(LIGHT_PASSANGER);
                break;
        }
    }

    public void activatePassangerLight(bool on) => SetSwitch(togglePassanger, LIGHT_PASSANGER, on);

    public void activateLandingLight(bool on) => SetSwitch(toggleLanding, LIGHT_LANDING, on);

    protected override void SetUp() => Attach();

    private void findAircraft()
    {
        if (Scene.Find<KqPlaneControl>() is not { } aircraft)
        {
            // The poll goes on, since only a successful pass reaches the Cancel at the end.
            return;
        }

        // Inactive lights are included because a switched-off light is an inactive object, and
        // would otherwise be missed and never come on again.
        SceneObject[] lights = [.. aircraft.GetAllInChildren<LightBlinkingAirplane>(includeInactive: true).Select(light => light.Owner)];
        lstNavLights = Marked(lights, BuilderVARIABLES.LIGHT_RED, BuilderVARIABLES.LIGHT_GREEN);
        lstLanding = Marked(lights, BuilderVARIABLES.LIGHT_FAROL, BuilderVARIABLES.LIGHT_WHITE);
        lstStrobe = Marked(lights, BuilderVARIABLES.LIGHT_BLINK);
        lstTransponder = Marked(lights, BuilderVARIABLES.LIGHT_TRANSPONDER);
        stateLights = [toggleNav.IsOn, toggleLanding.IsOn, toggleStroble.IsOn, toggleTransponder.IsOn, togglePassanger.IsOn];
        for (int group = LIGHT_NAVLIGHT; group <= LIGHT_TRANSPONDER; group++)
        {
            Apply(group);
        }

        Cancel(findAircraft);
    }

    /// <summary>
    /// Square brackets at a marker's ends are dropped before the search, so "[A]" would match any
    /// name containing "A", case included. A name that fits several groups joins each of them.
    /// </summary>
    private static SceneObject[] Marked(SceneObject[] lights, params string[] markers) =>
        Array.FindAll(lights, light => markers.Any(marker => light.Name.Contains(marker.Trim('[', ']'), StringComparison.Ordinal)));

    /// <summary>
    /// The cabin has no light objects here, so for it Apply changes nothing and only the stored
    /// state flips.
    /// </summary>
    private SceneObject[] LightsOf(int group) => group switch
    {
        LIGHT_NAVLIGHT => lstNavLights,
        LIGHT_LANDING => lstLanding,
        LIGHT_STROBE => lstStrobe,
        LIGHT_TRANSPONDER => lstTransponder,
        _ => [],
    };

    /// <summary>
    /// State and toggle change together, so the next Flip starts from what the switch shows.
    /// </summary>
    private void SetSwitch(UiToggle toggle, int group, bool on)
    {
        stateLights[group] = on;
        toggle.SetSilently(on);
    }

    private void Flip(int group)
    {
        stateLights[group] = !stateLights[group];
        Apply(group);
    }

    private void Apply(int group)
    {
        // The lists may still hold lights of a removed airplane until findAircraft fills them
        // again.
        foreach (SceneObject light in LightsOf(group).Where(light => !light.IsMissing()))
        {
            light.Active = stateLights[group];
        }
    }
}
