/*
 * Checks the helicopter, free camera, overlay, joypads and sprite swap of the tools scene. The
 * constructor opens that scene and lets it run for a second, and xUnit builds a new instance for
 * each test, so each begins from a freshly opened scene.
 */
using Windsock.Content.Rotorcraft;

namespace Windsock.Tests;

public sealed class DeveloperToolsTests : EngineTest
{
    public DeveloperToolsTests() => Game.Open(ToolsTestScene.Name).Run(1);

    [Fact]
    public void TheHelicopterAnswersToTheNamedAxes()
    {
        InputFeed.PressKey(Key.Right);
        InputFeed.PressKey(Key.Up);
        Game.Run(1);

        var helicopter = Scene.Require<Helicopter>();
        Assert.Equal((1, -1, 0), (helicopter.inputAileron, helicopter.inputNose, helicopter.inputRudder));
    }

    [Fact]
    public void TheFreeCameraMovesByTheKeypadAndLooksAboutBetweenClicks()
    {
        Transform camera = Scene.Require<CameraTest>().Transform;
        Vector3 start = camera.Position;
        InputFeed.PressKey(Key.Digit9);
        InputFeed.PressKey(Key.Digit0);
        Game.Run(1);
        Assert.Equal(42, camera.Position.Y - start.Y, 0.01f);

        var sky = new Vector2(1100, 250);
        // The same drag is made twice on purpose: the first leaves the pitch at 0 and the second
        // brings it to -60, so the result depends on how many drags came before.
        Game.Drag(sky, sky + new Vector2(0, 400));
        Assert.Equal(0, camera.Euler.X, 0.01f);
        Game.Drag(sky, sky + new Vector2(0, 400));
        Assert.Equal(-60, Maths.SignedAngle(camera.Euler.X), 0.01f);
    }

    [Fact]
    public void TheOverlayTheJoypadsAndTheSpriteSwapWork()
    {
        Assert.Equal("INSTRUMENTS \nSpeed: 0Kts\nV. Speed: 0m/s\nThrottle: 0%\nAerobrake: OFF\nAltitude: 0", TextBelow("Instruments"));
        Assert.False(Scene.Require<JoystickThrottle>().areaOneEngine.Enabled);

        var eye = Scene.Require<JoystickEye>();
        bool freed = false;
        // The pad is free only for a moment and locked again by the time the drag is over, so the
        // flag is sampled at the end of each frame and kept once seen.
        Game.FrameEnded += () => freed |= eye.enableJoypadMove;
        Game.Drag(eye.Require<UiRect>().ScreenArea.Centre, eye.Require<UiRect>().ScreenArea.Centre);
        Game.Run(0.1f);
        Assert.Equal((true, false, "Eye "), (freed, eye.enableJoypadMove, TextBelow("Log")));

        Game.Click("Swap");
        Game.Frame();
        Assert.Same(Scene.Require<OtimizaHud>().whenNull, Scene.Require("Blank").Require<UiImage>().Sprite);
    }

    /// <summary>
    /// Takes the first text found under the named object; if there is none, the test fails with a
    /// null reference.
    /// </summary>
    private static string TextBelow(string name) => Scene.Require(name).GetInChildren<UiText>()!.Text;
}
