namespace Windsock.Game;

/// <summary>Holds the missions of every aircraft, and shows those of the current one as rows and on the globe.</summary>
public sealed class MissionsHandler : Component
{
    public const string UnreadableMissions = "The missions of this aircraft could not be read. Please choose another.";

    private const int AirplaneNunber = 14;
    private const Aircrafts DefaultAircraft = Aircrafts.ailerontrainner;
    private const string FirstRunKey = "FirstExecution";

    /// <summary>The parent of the rows: child i is the row of mission i.</summary>
    public required UiRect contentRectTransform;

    public required ButtonPlay buttonPlay;
    public required EarthSystem earthSystem;

    /// <summary>One icon for each <see cref="MissionStatus"/>.</summary>
    public required Sprite[] statusIcons;

    public Aircrafts currentAircraft;

    // By aircraft, in file order; empty for one whose file could not be read.
    private readonly List<List<DefinitionMission>> missions = [];

    private List<DefinitionMission> CurrentMissions => missions[(int)currentAircraft];

    // Exact names only: a general enum parse would also take numbers, padding and lists of names.
    private static readonly Dictionary<string, Aircrafts> ByName = Enum.GetValues<Aircrafts>().ToDictionary(value => value.ToString());

    public static bool IsAircraft(string id) => ByName.TryGetValue(id, out Aircrafts value) && value != Aircrafts.Count;

    /// <exception cref="ArgumentException">The id is not the name of an <see cref="Aircrafts"/> value.</exception>
    public static Aircrafts NameToEnum(string id) =>
        ByName.TryGetValue(id, out Aircrafts value) ? value : throw new ArgumentException($"\"{id}\" is not an aircraft id.", nameof(id));

    public static int NameToInt(string id) => (int)NameToEnum(id);

    public static bool IsHelicopter(string id) => NameToInt(id) > AirplaneNunber;

    /// <summary>
    /// The saved status; one that makes no sense counts as locked, and the first mission is never locked, so that no save can
    /// bar an aircraft altogether.
    /// </summary>
    public static MissionStatus StatusOf(string aircraft, DefinitionMission mission)
    {
        MissionStatus status = PlayerPrefsHelper.GetMissionStatus(aircraft, mission.name);
        if (Enum.IsDefined(status) && status != MissionStatus.Locked)
        {
            return status;
        }

        return mission.menuOrder == 1 ? MissionStatus.Unlocked : MissionStatus.Locked;
    }

    /// <summary>Shows an aircraft's missions and chooses the one that it flew last. An unknown id gives the default aircraft.</summary>
    public void SetCurrentAircraft(string id)
    {
        currentAircraft = IsAircraft(id) ? NameToEnum(id) : DefaultAircraft;
        AplayData();
        if (CurrentMissions.Count == 0)
        {
            buttonPlay.SetSelectedMission(null);
            Scene.Require<MenuController>().ShowErrorMessage(UnreadableMissions);
        }
        else
        {
            int k = Math.Clamp(PlayerPrefsHelper.GetLastMission(currentAircraft.ToString()), 0, CurrentMissions.Count - 1);
            RowAt(k).Mark();

            // Play flies what the globe shows, so it must not keep the mission of the aircraft before.
            buttonPlay.SetSelectedMission(CurrentMissions[k]);
            earthSystem.SetTarget(k);

            // At every change of aircraft, not only at the start: the marked row must be in sight.
            earthSystem.ScrollToChosenRow();
        }
    }

    public void SelectMission(DefinitionMission mission)
    {
        buttonPlay.SetSelectedMission(mission);
        earthSystem.SetTarget(mission.menuOrder - 1);
    }

    public MenuButtonMission RowAt(int index) => contentRectTransform.Transform.Children[index].Owner.Require<MenuButtonMission>();

    protected override void OnStart()
    {
        LoadXmlData();
        FirstExecution();
        SetCurrentAircraft(PlayerPrefsHelper.GetLastAirplane());
    }

    private void LoadXmlData()
    {
        foreach (string aircraft in AircraftIds.All)
        {
            missions.Add(ReadMissions(Catalogue.MissionsPath(aircraft)));
        }
    }

    private List<DefinitionMission> ReadMissions(string path)
    {
        try
        {
            List<DefinitionMission> read = [];
            ObjectDefinition.LoadXmlIntoList(Resources.Require<TextResource>(path).Text, read);
            bool fits = read.Count <= contentRectTransform.Transform.Children.Length
                && read.TrueForAll(mission => mission.menuOrder >= 1 && mission.menuOrder <= earthSystem.cities.Length);
            return fits ? read : throw new FormatException("The missions do not fit the rows and markers of the globe.");
        }
        catch (Exception problem) when (problem is FormatException or InvalidOperationException)
        {
            Log.Error($"MISSIONS FILE : {path} could not be read: {problem.Message}");
            return [];
        }
    }

    private void FirstExecution()
    {
        if (Preferences.GetInt(FirstRunKey) != 0)
        {
            return;
        }

        Preferences.SetInt(FirstRunKey, 1);
        foreach (string aircraft in AircraftIds.All)
        {
            foreach (DefinitionMission mission in missions[NameToInt(aircraft)])
            {
                // This opens the first mission and locks the rest, but keeps the result of one flown before the menu was ever opened.
                PlayerPrefsHelper.SetMissionStatus(aircraft, mission.name, StatusOf(aircraft, mission));
            }
        }
    }

    private void AplayData()
    {
        for (int i = 0; i < contentRectTransform.Transform.Children.Length; i++)
        {
            // A row left over from another aircraft would offer that aircraft's mission.
            RowAt(i).Owner.Active = i < CurrentMissions.Count;
            if (i < CurrentMissions.Count)
            {
                RowAt(i).SetData(this, CurrentMissions[i], i);
            }
        }
    }
}
