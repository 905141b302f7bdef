/*
 * Drives the route planner, opened from the missions page, and the planet viewer in a headless
 * game, then reads back positions, texts and active icons. Stored choices must be written before
 * OpenPlanner, because it enters the menu and the opening leg follows from them. After that a test
 * clicks legs or calls UpdateRoute directly, lets game time run and checks the scene. Route and
 * the helpers built on it look their objects up afresh at each use, so they need the planner to be
 * open.
 */
using System.Globalization;
using Windsock.Content.Developer;
using Windsock.Content.Menu;

namespace Windsock.Tests;

public sealed class PlannerTests : MenuTest
{
    /// <summary>
    /// Camera positions are compared only after this much game time, when the glide has to be over;
    /// a shorter run would catch the camera on its way.
    /// </summary>
    private const float GlideSeconds = 2.2f;

    private static KqDrawRoute Route => Scene.Require<KqDrawRoute>();

    private static Transform Eye => Route.cameraOrbit.Transform;

    [Fact]
    public void ItOpensOnTheChosenLegChoosesMissionsAndGivesTheGlobeBack()
    {
        // The stored mission is a zero-based index: 3 is the fourth mission, whose leg runs from
        // Stop 3 to Stop 4, so those two airport icons give way to the pins.
        PlayerPrefsHelper.SetLastMission(Trainer, 3);
        PlayerPrefsHelper.SetMissionStatus(Trainer, "Mission_04", MissionStatus.Unlocked);
        OpenPlanner();
        Assert.False(HeadlessGame.CanClick("ButtonPlay"));
        Assert.Equal(["Stop 3", "Stop 4"], HiddenAirports());
        Near.Equal(Route.lineRender.Points[50], Route.cameraCenterTarget.Position);

        // Enter must not reach the hidden Play button.
        Game.Tap(Key.Enter);
        Game.Run(0.5f);
        ClickAndWait("Leg9");
        Assert.Equal(["Stop 8", "Stop 9"], HiddenAirports());
        ClickAndWait("ButtonWholeTour");
        Assert.Empty(Route.lineRender.Points);
        Assert.Empty(HiddenAirports());

        Game.Tap(Key.Escape);
        Game.Run(0.2f);
        // Escape must close the planner alone; the quit prompt, which the same key opens in the
        // menu, stays shut.
        Assert.Null(Scene.Find<KqDrawRoute>());
        Assert.False(Menu.quitMessage.Active);
        // Showing the whole tour does not undo the choice of leg 9.
        Assert.Equal(9, Play.selectedMission!.menuOrder);

        ClickAndWait("ButtonRoutePlanner");
        ClickAndWait("ButtonBack");
        Assert.True(HeadlessGame.CanClick("ButtonPlay"));
    }

    /// <summary>
    /// Leg n ends at Stop n and starts at the stop before it. Index 0 is leg 1, which starts at no
    /// stop and so hides one icon; index 7 is leg 8 and hides Stops 7 and 8.
    /// </summary>
    [Theory]
    [InlineData(0, "Stop 1")]
    [InlineData(7, "Stop 7", "Stop 8")]
    public void ItOpensOnTheLegToTheAirportOfTheLastFlownAircraftsMission(int lastMission, params string[] hidden)
    {
        PlayerPrefsHelper.SetLastAirplane("Trainers", "cezna_172");
        PlayerPrefsHelper.SetLastMission("cezna_172", lastMission);
        // A decoy: if the planner read this aircraft's mission instead of the last flown one's,
        // Stops 11 and 12 would be hidden.
        PlayerPrefsHelper.SetLastMission(Trainer, 11);

        OpenPlanner();

        Assert.Equal(hidden, HiddenAirports());
    }

    [Fact]
    public void ItGivesWayToTheHangarOfAGroupThatWasStillOpening()
    {
        EnterMenu();
        ClickAndWait("ButtonMissions");
        ClickAndWait("AirplaneGroupButton_Trainers");
        // Plain clicks without a wait, so that the planner appears while the group is still
        // opening.
        Game.Click("AirplaneGroupButton_Drone");
        Game.Click("ButtonRoutePlanner");
        Assert.NotNull(Scene.Find<KqDrawRoute>());
        Game.Run(1);

        Assert.Same(Menu.hangarCam, Assert.Single(Scene.FindAll<Camera>(), camera => camera.Enabled));
        Assert.False(Menu.earthCam.Owner.IsActiveInScene);
        Assert.True(HeadlessGame.CanClick("ButtonShowroom"));
    }

    // Read as the screen shows them: the rows of the list, the summary above it and the plates of the two pins.
    [Theory]
    [InlineData(1, "Your hangar")]
    [InlineData(9, null)]
    public void ALegReadsFromItsOriginToItsDestinationAndTheWholeTourCountsEveryLeg(int leg, string? origin)
    {
        OpenPlanner();
        ClickAndWait($"Leg{leg}");

        // A null origin stands for the city in the row before: leg 9 must start where leg 8 ends.
        origin ??= RowText(leg - 1, "City");
        string destination = RowText(leg, "City");
        Assert.Equal($"{origin} to {destination}", Summary);
        Assert.Equal((origin, destination), (PinName(Route.fromIcon), PinName(Route.toIcon)));

        ClickAndWait("ButtonWholeTour");
        int legs = Scene.Require<RoutePlanner>().rows.Length;
        // The last three characters are cut because AllowThousands permits neither letters nor
        // blanks: "1,234 km" is read as 1234.
        int total = Enumerable.Range(1, legs).Sum(row => int.Parse(RowText(row, "Distance")[..^3], NumberStyles.AllowThousands));
        Assert.Equal($"Round the world in {total:N0} km", Summary);
    }

    [Theory]
    [InlineData(20, 64)]
    [InlineData(100, 120)]
    [InlineData(500, 300)]
    public void TheCameraGlidesBesideTheRouteAsHighAsItsLengthAsks(float length, float height)
    {
        OpenPlanner();
        Route.UpdateRoute(PlaceAt(0), PlaceAt(length), adjustFrom: true);
        Game.Run(GlideSeconds);

        // The eye is as far to the side of the route as it is high, over the middle: for length
        // 100 it rests at (50, 120, -120), and the line's middle point rises to 3.75.
        Near.Equal(new Vector3(length / 2, height, -height), Eye.Position, 0.05f);
        Near.Equal(new Vector3(length / 2, 0.0375f * length, 0), Route.lineRender.Points[50]);
        Assert.InRange(Route.lineRender.Points[99].X, 0.99f * length, 0.999f * length);

        // Icons grow with their distance from the camera, which keeps their size on the screen
        // steady, and are lifted by half their size so that they stand on their place.
        float pinSize = 0.075f * Vector3.Distance(Route.fromIcon.Position, Eye.Position);
        Near.Equal(Vector3.Up * pinSize / 2, Route.fromIcon.Position, 0.01f);
        float airportSize = 0.05f * Vector3.Distance(Route.airports[5].Position, Eye.Position);
        Near.Equal(Route.airports[5].Position + Vector3.Up * (airportSize / 2 + 20), Route.airportIcons[5].Position, 0.05f);
    }

    [Fact]
    public void ARouteFromTheAircraftCentresOnItAndLeavesThePinAtItsAirport()
    {
        OpenPlanner();
        // The pin must stay at -40 although the aircraft is at 30. Halfway between the aircraft
        // and the destination would be 65, which is not where the camera centres.
        Route.UpdateRoute(PlaceAt(-40), PlaceAt(100), minimapAirplane: PlaceAt(30));
        Game.Run(GlideSeconds);
        Near.Equal(Vector3.Right * 30, Route.cameraCenterTarget.Position);
        Assert.Equal(-40, Route.fromIcon.Position.X);
    }

    [Theory]
    [InlineData(200, 60)]
    [InlineData(-200, 30)]
    public void ADragStopsAtTheEdgeOfThePitchBand(float pixels, float pitch)
    {
        OpenPlanner();
        HoldDrag(new Vector2(0, pixels), 4);
        Assert.Equal(pitch, Eye.Euler.X, 1f);
    }

    [Fact]
    public void ThePlanetViewerZoomsWithinItsBoundsAndTheRightButtonTurnsTheSun()
    {
        Game.Open(PlanetViewerScene.Name).Frame();
        var viewer = Scene.Require<CameraCtrl>();
        // Each notch leaves 87 percent of the distance, as from 348 to 302.76. From 229.16 the
        // next step would reach 199.37, so the last value is the lower bound of 200.
        foreach (float distance in (float[])[348, 302.76f, 263.4f, 229.16f, 200])
        {
            InputFeed.TurnWheel(1);
            Game.Frame();
            Assert.Equal(distance, viewer.Transform.Position.Length(), 0.01f);
        }

        Vector4? before = viewer.atmosphereRenderer.OwnMaterial().GetVector("_LightDir");
        InputFeed.PressKey(Key.RightButton);
        InputFeed.Move(Touch.Mouse, Input.PointerPosition + new Vector2(200, 0));
        Game.Frame();
        Assert.NotEqual(before, viewer.atmosphereRenderer.OwnMaterial().GetVector("_LightDir"));
    }

    private static string Summary => Scene.Require<RoutePlanner>().summary.text ?? "";

    private static string RowText(int leg, string label) => Scene.Require($"Leg{leg}").RequireChild(label).Require<UiText>().Text;

    private static string PinName(Transform pin) => pin.Owner.RequireChild(ChartIcons.CityLabel).Require<UiText>().Text;

    private static Transform PlaceAt(float x) => new SceneObject("Place") { Transform = { Position = Vector3.Right * x } }.Transform;

    /// <summary>
    /// Names come in the order of the airportIcons array, so expected lists must follow that order
    /// too.
    /// </summary>
    private static string[] HiddenAirports() => [.. Route.airportIcons.Where(icon => !icon.Owner.Active).Select(icon => icon.Owner.Name)];

    private void OpenPlanner()
    {
        EnterMenu();
        ClickAndWait("ButtonMissions");
        ClickAndWait("ButtonRoutePlanner", GlideSeconds);
    }
}
