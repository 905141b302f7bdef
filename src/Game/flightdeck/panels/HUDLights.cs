namespace Windsock.Game;

/// <summary>The lights panel: switches for the airplane's four groups of lights and for the cabin, and the seat-belt chime.</summary>
public sealed class HUDLights : HUDScript
{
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

    /// <summary>The name markers of each group's lights, in the order of the constants.</summary>
    private static readonly string[][] Markers =
    [
        [BuilderVARIABLES.LIGHT_RED, BuilderVARIABLES.LIGHT_GREEN],
        [BuilderVARIABLES.LIGHT_FAROL, BuilderVARIABLES.LIGHT_WHITE],
        [BuilderVARIABLES.LIGHT_BLINK],
        [BuilderVARIABLES.LIGHT_TRANSPONDER],
    ];

    private SceneObject[][] groups = [[], [], [], []];
    private bool[] stateLights = [true, true, true, true, true];

    /// <summary>Looks for the lights of a new airplane, and sets them as the switches stand.</summary>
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
        switch (number)
        {
            case "1" or "2" or "3" or "4":
                int group = number[0] - '1';
                stateLights[group] = !stateLights[group];
                Apply(group);
                break;
            case "5":
                HUDCommunication.seatBeltOnOff();
                break;
            case "6":
                stateLights[LIGHT_PASSANGER] = !stateLights[LIGHT_PASSANGER];
                break;
        }
    }

    public void activatePassangerLight(bool on) => togglePassanger.SetSilently(stateLights[LIGHT_PASSANGER] = on);

    public void activateLandingLight(bool on) => toggleLanding.SetSilently(stateLights[LIGHT_LANDING] = on);

    protected override void SetUp() => Attach();

    private void findAircraft()
    {
        if (Scene.Find<KqPlaneControl>() is not { } aircraft)
        {
            return;
        }

        SceneObject[] lights = [.. aircraft.GetAllInChildren<LightBlinkingAirplane>(includeInactive: true).Select(light => light.Owner)];
        groups = Array.ConvertAll(Markers, markers => Array.FindAll(lights, light => markers.Any(marker => IsMarked(light, marker))));
        stateLights = [toggleNav.IsOn, toggleLanding.IsOn, toggleStroble.IsOn, toggleTransponder.IsOn, togglePassanger.IsOn];
        for (int group = LIGHT_NAVLIGHT; group <= LIGHT_TRANSPONDER; group++)
        {
            Apply(group);
        }

        Cancel(findAircraft);
    }

    private static bool IsMarked(SceneObject light, string marker) => light.Name.Contains(marker.Trim('[', ']'), StringComparison.Ordinal);

    private void Apply(int group)
    {
        foreach (SceneObject light in groups[group].Where(light => !light.IsMissing()))
        {
            light.Active = stateLights[group];
        }
    }
}
