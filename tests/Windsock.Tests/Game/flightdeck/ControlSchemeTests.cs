/*
 * Checks the choice between sticks and keyboard: the chooser on a first flight, the same choice in
 * the pause menu, and the tutorial's own setting. The tests read Clock.Scale to see whether the
 * flight is stopped, and CanClick to see which controls are on screen. Answers are stored, so a
 * later opening of the scene in the same test depends on the earlier one.
 */
using Windsock.Content.Hud;

namespace Windsock.Tests;

public sealed class ControlSchemeTests : FlightDeckTest
{
    [Theory]
    [InlineData(Key.J, true)]
    [InlineData(Key.K, false)]
    public void TheFirstFlightAsksOnceAndLaterFlightsKeepTheAnswer(Key choice, bool sticks)
    {
        Game.Open(SceneNames.Flight).Run(1);
        Assert.Equal((0, ControlMode.MirrorDefaultVariation), (Clock.Scale, MissionController.controlMode));
        Assert.False(HeadlessGame.CanClick("Throttle") || HeadlessGame.CanClick("Previous"));

        // Stepping to another layout must not start the flight; only the answer and Enter do.
        TapAndWait(Key.Right, 1);
        Assert.Equal(0, Clock.Scale);
        Game.Tap(choice);
        Game.Tap(Key.Enter);
        Assert.Equal((1, sticks), (Clock.Scale, HeadlessGame.CanClick("LeftStick")));

        // The scene is opened again with no answer given, so running time and the same controls
        // can only come from what was stored.
        Game.Open(SceneNames.Flight).Run(1);
        Assert.Equal((1, sticks), (Clock.Scale, HeadlessGame.CanClick("LeftStick")));
        Assert.Equal(ControlMode.DefaultMode, MissionController.controlMode);
    }

    [Fact]
    public void ClosingAChooserDuringItsJoltLeavesTimeRunningAndTheArrowsUsable()
    {
        Game.Open(SceneNames.Flight).ClickWhenReady("Next");
        Game.Click("Done");
        Game.Run(1);
        Assert.Equal(1, Clock.Scale);

        Game.Click("btnPause");
        Game.Click("Next");
        Game.Click("Resume");
        Game.Run(1);
        // Next has been clicked twice so far, once before each early close, and both steps must
        // have counted.
        Assert.Equal((1, ControlMode.MirrorDefault), (Clock.Scale, MissionController.controlMode));

        // Hiding the layouts in mid-jolt must not leave the flight running behind the menu.
        Game.Click("btnPause");
        Game.Click("Next");
        Game.Click("UseKeyboard");
        Game.Run(1);
        // The third click of Next makes the stored index 3, even though its jolt was cut short.
        Assert.Equal((0, 3), (Clock.Scale, StickLayout.StoredIndex));
    }

    [Fact]
    public void ThePauseMenuSwitchesBetweenSticksAndKeyboardBothWays()
    {
        Start(byKeys: true);
        // The flight starts by keys, so the three steps cover both directions and a return to
        // sticks.
        foreach ((string button, bool sticks) in new[] { ("UseSticks", true), ("UseKeyboard", false), ("UseSticks", true) })
        {
            Game.Click("btnPause");
            Game.Click(button);
            Game.Click("Resume");
            Assert.Equal((sticks, sticks ? 0 : 1), (HeadlessGame.CanClick("RightStick"), Preferences.GetInt("useKeyboard")));
        }
    }

    [Fact]
    public void TheTutorialHudComesUpInKeyboardMode()
    {
        Start();
        // The flight before was started with sticks, so keyboard mode here has to come from the
        // tutorial scene.
        Game.Open(TutorialScene.Name).Run(1);
        Assert.False(HeadlessGame.CanClick("LeftStick"));
    }
}
