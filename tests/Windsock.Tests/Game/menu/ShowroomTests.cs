/*
 * Walks the pilot through the showroom and leaves it by several buttons, checking the marker, the
 * cameras and which aircraft is chosen. xUnit creates a new instance for each test, so the
 * constructor puts every test inside the showroom before it starts. ButtonShowroom works both
 * ways: the first click in a test leads out and the next one in again.
 */
namespace Windsock.Tests;

public sealed class ShowroomTests : MenuTest
{
    public ShowroomTests()
    {
        EnterMenu();
        ClickAndWait("ButtonShowroom", 1.2f);
    }

    private static HangarController Hall => Scene.Require<HangarController>();

    private static Transform Figure => Menu.pilotMale.Transform;

    [Fact]
    public void WalkingUpToAnAircraftMarksItUntilThePilotWalksAway()
    {
        Transform trainer = Hall.Aircrafts[(int)Aircrafts.ailerontrainner];
        // The pilot is put level with the aircraft along the hall but keeps his own X and height,
        // so that he walks straight across to it. Looking at a point of his own height keeps him
        // upright.
        Figure.Position = trainer.Position with { X = Figure.Position.X, Y = Figure.Position.Y };
        Figure.LookAt(trainer.Position with { Y = Figure.Position.Y });

        Walk(Key.Up, 2);
        Assert.Equal((Trainer, true), (Hall.selectedAirplane!.name, Hall.LocalCanvas.Active));
        Assert.Equal(trainer.Position.X, Hall.selector.Transform.Position.X, tolerance: 0.01f);
        Assert.InRange(Vector3.Distance(Figure.Position, trainer.Position), 2.3f, 2.6f);

        Walk(Key.Down, 1);
        Assert.False(Hall.LocalCanvas.Active);
    }

    [Fact]
    public void TheJoystickWalksDownTheHallAsFarAsTheWall()
    {
        Vector3 start = Figure.Position;
        Vector2 pad = HeadlessGame.PointOn("WalkJoystick");
        // The pointer is not released, so the joystick stays pushed for the whole run.
        InputFeed.Press(Touch.Mouse, pad);
        InputFeed.Move(Touch.Mouse, pad + new Vector2(0, 200));

        Game.Run(20);

        // Twenty seconds is longer than the walk takes; the pilot is stopped after 46 units.
        Assert.Equal(46, Figure.Position.Z - start.Z, tolerance: 0.1f);
        Assert.All(Hall.Aircrafts, exhibit => Assert.True(exhibit.Owner.Require<MeshRenderer>().Mesh!.TriangleCount > 50));
    }

    [Fact]
    public void PlayLeavesTheShowroomAndTheCameraReturnsToTheAircraft()
    {
        ClickAndWait("ButtonPlay");
        ClickAndWait("ButtonHangar");

        Assert.False(MenuController.is3PersonActive || Menu.pilotMale.Active);
        Assert.True(Menu.orbitCam.Transform.IsWithin(Menu.aircraft!.Transform));
        Assert.True(Scene.Require<MenuButtonSwitch3Person>().imgEnter.Enabled);
    }

    [Fact]
    public void TheMissionsButtonHitAsTheHeaderSlidesAwayClosesTheShowroomAgain()
    {
        ClickAndWait("ButtonShowroom");
        // The handlers are called directly with no frame between them, so the missions button is
        // hit just as the showroom begins to open.
        Scene.Require<MenuButtonSwitch3Person>().onClick();
        Scene.Require("ButtonMissions").Require<UiButton>().Click();
        Game.Run(1);

        Assert.False(MenuController.is3PersonActive);
        Assert.True(HeadlessGame.CanClick("Mission1"));
    }

    [Fact]
    public void AnAircraftChosenHereIsFlownOnlyIfItsGroupHasBeenClosed()
    {
        var groups = Scene.Require<MenuContainerAirplaneGroups>();
        Scene.Require("Airplane_cezna_172").Require<MenuButtonAirplane>().OnClick();
        ClickAndWait("ButtonShowroom");
        // Leaving with the group still open drops the choice, and the trainer stays selected in
        // the menu and for the flight.
        Assert.Equal((Trainer, Trainer), (Play.GetSelectedAirplane(), AircraftsPrefab.selectedAircraft));

        ClickAndWait("ButtonShowroom");
        Scene.Require("Airplane_cezna_172").Require<MenuButtonAirplane>().OnClick();
        // Item 0 is the open group; clicking it closes the group, and this makes the aircraft
        // chosen above count.
        groups.HandleItemClick(0);
        Game.Run(1);
        ClickAndWait("ButtonShowroom");
        Assert.Equal(("cezna_172", "cezna_172"), (Play.GetSelectedAirplane(), AircraftsPrefab.selectedAircraft));
    }

    private void Walk(Key key, float seconds)
    {
        InputFeed.PressKey(key);
        Game.Run(seconds);
        InputFeed.ReleaseKey(key);
    }
}
