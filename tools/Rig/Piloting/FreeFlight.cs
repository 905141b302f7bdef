namespace Windsock.Rig;

/// <summary>Starts a flight, free unless given a mission, as the menu hands it over to a player who has flown before.</summary>
public static class FreeFlight
{
    /// <summary>The HUD binds to the aircraft, and zeroes the throttle, within this many seconds.</summary>
    private const float SettlingTime = 1;

    public static Pilot Start(
        HeadlessGame game, string aircraft, string location = LoadAircraftOfMenu.DefaultLocation, bool byKeys = false) =>
        Start(game, aircraft, new DefinitionMission { name = "Mission_00_" + location, city = location }, byKeys);

    public static Pilot Start(HeadlessGame game, string aircraft, DefinitionMission mission, bool byKeys = false)
    {
        Preferences.SetInt("AlreadyShowedConfigControl", 6969);
        Preferences.SetInt("useKeyboard", byKeys ? 1 : 0);
        AircraftsPrefab.selectedAircraft = aircraft;
        AircraftsPrefab.IsHelicopter = MissionsHandler.IsHelicopter(aircraft);
        AircraftsPrefab.InMenu = false;
        KqGameManager.currentMission = mission;
        KqGameManager.currentAirplane = new DefinitionAirplane { name = aircraft };

        game.Open(SceneNames.Flight).Run(SettlingTime);
        return Pilot.For(game, byKeys ? new KeyHands() : new StickHands());
    }
}
