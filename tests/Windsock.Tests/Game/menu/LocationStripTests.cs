/*
 * Checks the strip of locations in the menu and the practice missions that unfold under the chosen
 * one. Enter stores the last city before it opens the scene, because the strip picks its opening
 * location from that setting. Cities and Missions look their containers up at each use, so they
 * follow the strip when another aircraft replaces it.
 */
using Windsock.Content.Developer;

namespace Windsock.Tests;

public sealed class LocationStripTests : MenuTest
{
    private const string Dubai = "golfcourse";

    private static MenuContainerCities Cities => Scene.Require<MenuContainerCities>();

    private static MenuContainerMissions Missions => Scene.Require<MenuContainerMissions>();

    [Fact]
    public void TheRememberedLocationOpensFarAlongTheStripWithItsMissionsInReach()
    {
        Enter("stpeter");
        Assert.Equal("stpeter", Cities.GetSelectedCityName());
        Assert.True(Menu.imageCityPlus.Active);
        ClickAndWait("Mission_" + Practice("stpeter", 5));
        Assert.Equal(Practice("stpeter", 5), Missions.selectedMissionName);
        // Choosing a practice mission leaves the selection behind the Play button as it was.
        Assert.Equal("Mission_01", Play.selectedMission!.name);

        // A click on the location that is already open closes it and removes its missions.
        ClickAndWait("CityButton_stpeter");
        Assert.Equal("", Cities.GetSelectedCityName());
        Assert.Null(Scene.Find<MenuContainerMissions>());
        Assert.True(Scene.Require("CityButton_sportplaza").RequireChild("ImagePriceBackground").Active);
    }

    [Theory]
    [InlineData(MissionStatus.Completed, MissionStatus.Unlocked, 2)]
    [InlineData(MissionStatus.Unlocked, MissionStatus.Locked, 1)]
    [InlineData(MissionStatus.Locked, MissionStatus.Unlocked, 2)]
    public void TheFirstUnlockedMissionAfterTheFirstIsPreselected(MissionStatus first, MissionStatus second, int selected)
    {
        // Statuses are stored before the scene opens, since the preselection is made from them
        // while it loads.
        PlayerPrefsHelper.SetMissionStatus(Trainer, Practice(Dubai, 1), first);
        PlayerPrefsHelper.SetMissionStatus(Trainer, Practice(Dubai, 2), second);
        Enter(Dubai);
        Assert.Equal(Practice(Dubai, selected), Missions.selectedMissionName);
        // Opening the strip unlocks a first practice mission that was locked, as in the third row,
        // but must not unlock missions outside it.
        Assert.NotEqual(MissionStatus.Locked, PlayerPrefsHelper.GetMissionStatus(Trainer, Practice(Dubai, 1)));
        Assert.Equal(MissionStatus.Locked, PlayerPrefsHelper.GetMissionStatus(Trainer, "Mission_04"));
    }

    [Fact]
    public void AnotherAircraftReplacesTheStripAndAMissingFileIsReported()
    {
        Enter(Dubai);
        MenuContainerMissions before = Missions;
        ClickAndWait("Airplane_cezna_172");
        Assert.True(before.IsMissing());
        Assert.Equal(Dubai, Missions.GetInChildren<MenuButtonMission>()!.mission.city);

        Game.ExpectError("MISSIONS FILE : Menu/Data/Missions/zeppelin_golfcourse_missions not found !");
        // The leading space and the capital are dropped on the way to the file name, as the
        // expected error shows.
        Cities.ShowMissionsOf(" Zeppelin");
        Assert.Contains(Game.Logged, line => line.Level == LogLevel.Error);
    }

    /// <summary>
    /// The goal count is the sum of the last list, 3 + 2 + 1 = 6, not its length.
    /// </summary>
    [Fact]
    public void AGeneratedMissionCountsAllItsGoals() =>
        Assert.Equal(6, MenuContainerMissions.GenerateMissions(Dubai, "Drill", "Easy", [0, 1, 2], [3, 2, 1]).missionCount);

    /// <summary>
    /// The number has two digits: golfcourse and 1 give Mission_00_golfcourse_01.
    /// </summary>
    private static string Practice(string city, int number) => $"Mission_00_{city}_{number:00}";

    private void Enter(string lastCity)
    {
        PlayerPrefsHelper.SetLastCity(lastCity);
        Game.Open(LocationStripsScene.Name).Run(2);
    }
}
