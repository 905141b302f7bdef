/*
 * Checks the hangar page: how each aircraft is placed and framed, how drags and the idle turn move
 * the view, and how the panels give way to a held view. Tests choose aircraft through the menu,
 * then read model points, cameras and panel positions from the scene. OrbitAngles gives the orbit
 * camera's angles, which the drag tests compare over a measured time.
 */
using Windsock.Content.Menu;

namespace Windsock.Tests;

public sealed class HangarTests : MenuTest
{
    private static Vector3 OrbitAngles => Menu.orbitCam.Transform.Euler;

    [Fact]
    public void EveryAircraftRestsOnTheStandInFullViewAndLeavesNothingBehind()
    {
        AircraftsPrefab.InMenu = false;
        EnterMenu();
        // Counted once after entry; the number must stay the same after each change of aircraft,
        // or something of the last one was left behind.
        int roots = LastingRoots();
        foreach (string aircraft in AircraftIds.All)
        {
            Game.ChooseAircraft(aircraft);
            Game.Run(1);

            var screen = new Rect(Vector2.Zero, Display.Size);
            // The stand's top is at -2, so the model's lowest point must touch it whatever its
            // size.
            Assert.Equal(-2, ModelBounds.Of(Menu.aircraft!).Min.Y, tolerance: 0.001f);
            IEnumerable<Vector3> onScreen = ModelBounds.Points(Menu.aircraft!).Select(Menu.hangarCam.WorldToScreen);
            Assert.True(onScreen.All(point => screen.Contains(point.AsVector2())), aircraft);
            Assert.Equal((aircraft, roots), (AircraftsPrefab.selectedAircraft, LastingRoots()));
            Assert.Equal(!AircraftsPrefab.IsHelicopter, Scene.Find<MenuShadow>() is not null);
            // The pattern is false both for no body and for one that is not kinematic, so an
            // airplane passes either way while a helicopter needs a kinematic body.
            Assert.Equal(AircraftsPrefab.IsHelicopter, Menu.aircraft!.Get<Body>() is { IsKinematic: true });
            Assert.InRange(Scene.Roots.Count(root => root.Owner.Name == ShowcaseModel.TowerMark), 0, 1);
            Assert.Same(Menu.hangarCam, Scene.FindAll<Camera>().Single(camera => camera.Enabled));
            Assert.Single(Scene.FindAll<SoundListener>());
            Assert.Equal(444, Menu.PreviewOf(aircraft)!.Texture.Width);
        }
    }

    /// <summary>
    /// All the way round the slow turn, the model stays between the sheet on the left and a rotorcraft's liveries on the right; an
    /// airplane may pass over the corner that the Play button takes.
    /// </summary>
    [Theory]
    [InlineData("belli206", "Liveries")]
    [InlineData("euro556", "Liveries")]
    [InlineData("hc47", "Liveries")]
    [InlineData("arbus_380_neo_emarites", null)]
    [InlineData("foker_dreidcke_1", null)]
    public void TheSlowTurnKeepsTheModelClearOfThePanels(string aircraft, string? rightPanel)
    {
        const int Looks = 12;
        EnterMenu();
        Game.ChooseAircraft(aircraft);
        Game.Run(1);
        // The free strip runs from the sheet's right edge to the left edge of the right panel, or
        // to the edge of the screen without one.
        float left = Panel("Sheet").Max.X;
        float right = rightPanel is null ? Display.Width : Panel(rightPanel).X;
        for (int look = 0; look < Looks; look++)
        {
            // The view circles at 7 degrees a second, so a full turn takes 360 / 7 = 51.4 s and
            // each of the 12 looks comes 30 degrees after the last.
            Game.Run(360f / 7 / Looks);
            float[] across = [.. ModelBounds.Points(Menu.aircraft!).Select(point => Menu.hangarCam.WorldToScreen(point).X)];
            Assert.InRange(across.Min(), left, right);
            Assert.InRange(across.Max(), left, right);
        }
    }

    private static Rect Panel(string name) => Scene.FindAll<UiImage>().Single(panel => panel.Name == name).Rect.ScreenArea;

    // An airplane brings a shadow and its tower view a mark; either goes with the next aircraft.
    private static int LastingRoots() => Scene.Roots.Count(root => root.Owner.Name is not (Stand.ShadowName or ShowcaseModel.TowerMark));

    /// <summary>
    /// The rows sit on both sides of each step: 0.3 below 16, 0.25 from 16 to below 26, and 0.15
    /// from 26. The drone is matched by its name and gets 0.1 although its size is below the first
    /// step.
    /// </summary>
    [Theory]
    [InlineData("", 15.9f, 0.3f)]
    [InlineData("", 16, 0.25f)]
    [InlineData("", 25.9f, 0.25f)]
    [InlineData("", 26, 0.15f)]
    [InlineData("Drone Phantom 4", 8, 0.1f)]
    public void LargerAircraftAreShrunkMore(string name, float size, float scale) =>
        Assert.Equal(scale, AircraftsPrefab.ShowcaseScale(new AircraftInfo { aircraftName = name, aircraftSize = size }));

    /// <summary>
    /// One pixel gives one degree a second until the cap: 50 gives 50, but -500 gives only -300.
    /// </summary>
    [Theory]
    [InlineData(50, 50)]
    [InlineData(-500, -300)]
    public void ADragTurnsTheViewAtARateThatGrowsWithItsLengthUpToACap(float pixels, float degreesPerSecond)
    {
        EnterMenu();
        HoldDrag(new Vector2(pixels, 0), 0.2f);
        float before = OrbitAngles.Y;

        Game.Run(0.5f);

        // Half a second covers half the rate, so 25 or -150 degrees. SignedAngle keeps the
        // difference right when the angle wraps past 360.
        Assert.Equal(degreesPerSecond / 2, Maths.SignedAngle(OrbitAngles.Y - before), tolerance: 0.1f);
    }

    [Theory]
    [InlineData(40, 30)]
    [InlineData(-40, 1)]
    public void ThePitchStopsAtItsBand(float pixels, float limit)
    {
        EnterMenu();

        HoldDrag(new Vector2(0, pixels), 2);

        // Two seconds are enough to run into the limit; the angle must end near it and inside the
        // band from 1 to 30.
        Assert.InRange(OrbitAngles.X, 1, 30);
        Assert.Equal(limit, OrbitAngles.X, tolerance: 1.5f);
    }

    [Fact]
    public void ThePanelsLeaveWhileTheViewIsHeldAndThenTheViewCirclesAgain()
    {
        EnterMenu();
        // The order matters: the first two panels slide up or down and the other two sideways,
        // which the index test below relies on.
        UiRect[] panels = [Menu.hudHeaderAircrafts, Menu.hudBottonAircrafts, Menu.hudDescriptionAircraft, Menu.hudMissions];
        Vector2[] homes = Array.ConvertAll(panels, panel => panel.AnchoredPosition);

        // A press without movement is enough to send the panels away.
        HoldDrag(Vector2.Zero, 1);
        Assert.Equal([750, -750, -750, -750], panels.Select((panel, i) => i < 2 ? panel.AnchoredPosition.Y : panel.AnchoredPosition.X));

        float before = OrbitAngles.Y;
        Release(1);
        Assert.Equal(homes, panels.Select(panel => panel.AnchoredPosition));
        // One second after the release the view has turned by one second of idle circling.
        Assert.Equal(7, Maths.SignedAngle(OrbitAngles.Y - before), tolerance: 0.1f);
    }
}
