/*
 * Works the mission page of the menu, where a globe turns to the chosen mission's marker, and
 * checks the rows, the markers and the zoom. The constructor opens the page and waits for the
 * globe to settle, so every test begins with it at rest. CameraPlace is read before and after a
 * drag or a turn of the wheel to tell a passing change from a lasting one.
 */
using Windsock.Content.Menu;

namespace Windsock.Tests;

public sealed class GlobeTests : MenuTest
{
    private const float TurnSeconds = 5;

    public GlobeTests()
    {
        EnterMenu();
        ClickAndWait("ButtonPlay", TurnSeconds);
    }

    private static EarthSystem Earth => Scene.Require<EarthSystem>();

    private static Vector3 CameraPlace => Earth.rotateEarth.Transform.LocalPosition;

    /// <summary>
    /// The sequences are compared in order, so mission n of each aircraft must name the city of
    /// stop n on the tour.
    /// </summary>
    [Fact]
    public void EveryMissionOfEveryAircraftIsFlownWhereItsMarkerStands() => Assert.All(AircraftIds.All, aircraft => Assert.Equal(
        WorldTour.Stops.Select(stop => stop.City),
        Catalogue.Read<DefinitionMission>(Catalogue.MissionsPath(aircraft)).Select(mission => mission.city)));

    [Theory]
    [InlineData(3, "Sidney, Australia", "Easy")]
    [InlineData(4, "Dubai, UAE", "Medium")]
    [InlineData(7, "Moscow, Russia", "Medium")]
    [InlineData(8, "Milan, Italy", "Hard")]
    [InlineData(13, "San Francisco, USA", "Very Hard")]
    public void ARowTurnsTheViewToItsMarkerWhichAlonePulses(int mission, string city, string difficulty)
    {
        Game.ChooseMission(mission);
        Game.Run(TurnSeconds);

        var row = Scene.Require($"Mission{mission}").Require<MenuButtonMission>();
        // Rows count from 1 and the array from 0.
        Transform marker = Earth.cities[mission - 1];
        Assert.Equal(($"{mission}", city, difficulty), (row.number.text, row.city.text, row.dificult.text));
        // Both directions are taken from the world's origin; a dot product over 0.999 means they
        // lie within about 2.6 degrees of each other.
        Assert.True(Vector3.Dot(marker.Position.Normalized(), Menu.earthCam.Transform.Position.Normalized()) > 0.999f);
        Assert.InRange(marker.LocalScale.X, 90, 110);
        // A resting marker has a scale of exactly 70, so Single fails if a second one pulses as
        // well.
        Assert.Same(marker, Earth.cities.Single(other => other.LocalScale.X != 70));
        Assert.True(Vector3.Distance(marker.Position, Earth.Aviaozinho.Position) < 0.001f);
    }

    [Theory]
    [InlineData("ButtonPlay")]
    [InlineData("ButtonFreeFlight")]
    public void AfterLeavingAFlightTheGlobeMarksTheMissionFlown(string start)
    {
        // Mission 5 has to be unlocked first, or it could not be flown from its row.
        PlayerPrefsHelper.SetMissionStatus(Trainer, "Mission_05", MissionStatus.Unlocked);
        Game.ChooseMission(5);
        Game.Click(start);
        Game.RunUntilScene(SceneNames.Flight);
        Game.ClickWhenReady("Done");
        Array.ForEach(["btnPause", "Leave", "Yes"], Game.Click);
        Game.RunUntilScene(SceneNames.Menu);
        Game.Run(1);
        Game.CloseFallbackCard();

        Game.Click("ButtonPlay");

        // Single also proves that no other row still carries the indicator.
        Assert.Equal("Mission5", Scene.FindAll("Indicator").Single().Parent!.Name);
    }

    [Fact]
    public void ADragSpringsBackButTheWheelsZoomStays()
    {
        Vector3 home = CameraPlace;
        HoldDrag(new Vector2(60, 0), 1);
        Assert.True(Vector3.Distance(home, CameraPlace) > 2);
        Release(2);
        Assert.True(Vector3.Distance(home, CameraPlace) < 0.001f);

        InputFeed.TurnWheel(2);
        Game.Run(2);
        // The wait is as long as the one that brought the drag home, so a zoom that sprang back
        // would show here.
        Assert.True(CameraPlace.Z < home.Z - 0.5f);
    }

    [Fact]
    public void TheWheelOverTheListScrollsItAndDoesNotZoom()
    {
        float distance = CameraPlace.Z;

        Game.ChooseMission(15);

        Assert.Equal(distance, CameraPlace.Z, tolerance: 0.001f);
    }
}
