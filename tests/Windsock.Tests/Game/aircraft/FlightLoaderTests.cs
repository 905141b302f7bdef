/*
 * Checks what LoadAircraftOfMenu does when the flight scene opens: which aircraft and mission it
 * picks, where the aircraft starts, which ground is shown and when the view button becomes usable.
 * Choices are handed over before the scene opens, by Start or FreeFlight.Start, or left out to
 * reach the defaults.
 */
namespace Windsock.Tests;

public sealed class FlightLoaderTests : FlightDeckTest
{
    [Fact]
    public void WithNothingHandedOverTheTrainerFliesItsFirstMission()
    {
        // Leftovers of an earlier flight, which opening the scene has to set back to 0.
        Joystick3DLeft.JoyThrottle = 1;
        HUDCamera.idCamera = 2;
        Game.Open(SceneNames.Flight);

        SceneObject aircraft = PlayerAircraft.Find()!;
        Assert.Equal((Trainer, Trainer), (aircraft.Name, KqGameManager.currentAirplane!.name));
        Assert.Equal("bargteheide", KqGameManager.currentMission!.city);
        Near.Equal(new Vector3(-23, -0.1f, 63), aircraft.Transform.Position);
        Near.Equal(new Vector3(0, 70, 0), aircraft.Transform.Euler);
        Assert.Equal((0f, 0), (Joystick3DLeft.JoyThrottle, HUDCamera.idCamera));
    }

    /// <summary>
    /// City names are matched by case, so "Winterpark" finds no location and gets the default start
    /// and the bargteheide ground.
    /// </summary>
    [Theory]
    [InlineData("winterpark", 49, -0.1f, 72, 0, 90, "Ground of winterpark")]
    [InlineData("gaushornermoor", -52, -0.1f, 39, 0, 350, "Ground of gaushornermoor")]
    [InlineData("Winterpark", 0, 0.5f, 0, -7, 0, "Ground of bargteheide")]
    public void TheLocationGivesStartAndGround(string city, float x, float y, float z, float pitch, float heading, string ground)
    {
        FreeFlight.Start(Game, Rotorcraft, city);

        var loader = Scene.Require<LoadAircraftOfMenu>();
        Assert.Equal((new Vector3(x, y, z), new Vector3(pitch, heading, 0)), (loader.initpos, loader.initRot));
        Assert.Equal(ground, Scene.Require<TerrainScript>().Require<MeshRenderer>().Material!.Name);
    }

    [Fact]
    public void TheViewButtonIsHeldForTheFirstSecond()
    {
        Start();
        Game.Open(SceneNames.Flight).Run(0.9f);
        var button = Scene.Require("btnCamera").Require<UiButton>();
        Assert.False(button.Interactive);

        Game.Run(0.2f);
        Assert.True(button.Interactive);
    }

    [Theory]
    [InlineData(Trainer, false, 1)]
    [InlineData(Trainer, true, 2)]
    [InlineData(Rotorcraft, false, 1)]
    [InlineData(Rotorcraft, true, 2)]
    public void AnAircraftAlreadyInTheSceneIsUsedUnlessItIsAWreck(string aircraft, bool wrecked, int aircraftAfterwards)
    {
        Start(aircraft);
        // The null-conditional assignments skip a component the aircraft lacks, so the same two
        // lines serve airplane and helicopter.
        Scene.Find<KqDestroyAircraft>()?.isDestroyed = wrecked;
        Scene.Find<ChopperHealth>()?.isDestroying = wrecked;

        new SceneObject("Second loader").Add(new LoadAircraftOfMenu { groundMats = Scene.Require<LoadAircraftOfMenu>().groundMats });

        // An intact aircraft is reused, leaving one. A wreck stays in the scene while a new
        // aircraft is created beside it, making two.
        Assert.Equal(aircraftAfterwards, Scene.FindAll(aircraft).Length);
    }
}
