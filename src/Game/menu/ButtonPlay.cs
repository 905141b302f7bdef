namespace Windsock.Game;

/// <summary>The Play button. Its first press turns the menu to the globe; its second flies the chosen mission.</summary>
public sealed class ButtonPlay : Component
{
    public required Sprite ownedSprite;

    public DefinitionMission? selectedMission;
    public DefinitionAirplane? selectedAirplane;

    private UiText buttonText = null!;
    private UiText missionText = null!;
    private UiImage currentBackground = null!;
    private MenuController menuController = null!;
    private MenuContainerAirplaneGroups airplaneGroups = null!;
    private bool clicked;

    public void Play()
    {
        Clock.Scale = 1;
        if (selectedAirplane is null)
        {
            return;
        }

        if (!menuController.layoutMission.Active)
        {
            TurnToGlobe();
        }
        else if (!clicked && selectedMission is not null && !IsLocked(selectedAirplane, selectedMission))
        {
            clicked = true;
            AircraftsPrefab.InMenu = false;
            PlayerPrefsHelper.SetLastMission(selectedAirplane.name, selectedMission.menuOrder - 1);
            Fly(selectedAirplane, selectedMission);
        }
    }

    /// <summary>Remembers the choice and leaves for the flight scene.</summary>
    public void Fly(DefinitionAirplane airplane, DefinitionMission mission)
    {
        // Closing a group keeps its aircraft selected: the group opened last and the aircraft flown are stored, never empty names.
        string openGroup = airplaneGroups.GetSelectedAirplaneGroupName();
        PlayerPrefsHelper.SetLastCity(mission.city);
        PlayerPrefsHelper.SetLastAirplane(openGroup == "" ? airplaneGroups.LastOpenedGroupName : openGroup, airplane.name);
        KqGameManager.currentMission = mission;
        KqGameManager.currentAirplane = airplane;
        KqLoadingScene.nextSceneName = SceneNames.Flight;
        Scene.Load(SceneNames.Loading);
    }

    public void SetSelectedAirplane(DefinitionAirplane? airplane)
    {
        if (airplane is not null)
        {
            selectedAirplane = airplane;
            buttonText.Text = "";
            currentBackground.Sprite = ownedSprite;
        }
    }

    public void SetSelectedMission(DefinitionMission? mission)
    {
        selectedMission = mission;
        if (mission is null)
        {
            missionText.Text = "";
        }
    }

    public string GetSelectedAirplane() => selectedAirplane?.name ?? "";

    // Found at creation: the mission handler may hand over its first mission before this component starts.
    protected override void OnCreated()
    {
        airplaneGroups = Scene.Require<MenuContainerAirplaneGroups>();
        menuController = Scene.Require<MenuController>();
        currentBackground = Require<UiImage>();
        buttonText = Scene.Require("TextButtonPlay").Require<UiText>();
        missionText = Owner.RequireChild("TextPlayMission").Require<UiText>();
    }

    protected override void OnEnabled() => Clock.Scale = 1;

    private static bool IsLocked(DefinitionAirplane airplane, DefinitionMission mission) =>
        MissionsHandler.StatusOf(airplane.name, mission) == MissionStatus.Locked;

    private void TurnToGlobe()
    {
        if (MenuController.is3PersonActive)
        {
            Scene.Require<MenuButtonSwitch3Person>().onClick();
        }

        menuController.ToEarth();
    }
}
