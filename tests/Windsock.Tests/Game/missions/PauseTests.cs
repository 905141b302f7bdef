/*
 * Checks the pause menu and its leave question: which dialog answers a key, whether time stands
 * still and resumes properly, and what leaving saves. The tests drive the game by keys and
 * buttons, then compare what can be clicked with the clock and the scene. The static flag in
 * PauseScript tells a leaving flight whether its objectives were done.
 */
namespace Windsock.Tests;

public sealed class PauseTests : FlightDeckTest
{
    [Fact]
    public void TheBackKeyClosesOneDialogAtATimeAndTimeResumesAtItsOldPace()
    {
        Start();
        // Two clicks bring the clock to 4, so resuming at a plain 1 would be noticed.
        Game.Click("btnTime");
        Game.Click("btnTime");
        SceneObject airplane = Airplane.Owner;
        // Space, R and C would reset, replay and change the view in flight. Under the pause they
        // must do nothing, which the unchanged camera and airplane confirm below.
        Array.ForEach([Key.Escape, Key.Space, Key.R, Key.C, Key.M], Game.Tap);
        Assert.Equal((true, false), (HeadlessGame.CanClick("Yes"), HeadlessGame.CanClick("Resume")));

        Game.Tap(Key.Escape);
        Assert.Equal((0, true), (Clock.Scale, HeadlessGame.CanClick("Resume")));

        TapAndWait(Key.Escape);
        Assert.Equal((4, 0), (Clock.Scale, HUDCamera.idCamera));
        Assert.Same(airplane, Airplane.Owner);
    }

    [Fact]
    public void NoToTheLeaveQuestionClosesItAndKeepsTheGamePaused()
    {
        Start();
        Array.ForEach(["btnPause", "Leave", "No"], Game.Click);
        Game.Run(0.5f);

        Assert.Equal((false, true), (HeadlessGame.CanClick("Yes"), HeadlessGame.CanClick("Resume")));
        Assert.Equal((SceneNames.Flight, 0), (Scene.Name, Clock.Scale));
    }

    [Theory]
    [InlineData(true, false, MissionStatus.Completed)]
    [InlineData(true, true, MissionStatus.Locked)]
    [InlineData(false, false, MissionStatus.Locked)]
    public void LeavingSavesOnlyTheFlightWhoseObjectivesWereDone(bool objectivesDone, bool inAnEarlierFlight, MissionStatus saved)
    {
        Game.Open(SceneNames.Flight).ClickWhenReady("Done");
        // Names the running mission and keeps the same name for reading the status back.
        string mission = KqGameManager.currentMission!.name = "Mission_02";
        PauseScript.missionCompleted = objectivesDone;
        if (inAnEarlierFlight)
        {
            // Opening the flight again must clear the flag, so the second row saves nothing
            // although it was set.
            Game.Open(SceneNames.Flight).Run(1);
        }

        Array.ForEach(["btnPause", "Leave", "Yes"], Game.Click);
        Assert.Equal((SceneNames.Loading, 1, false), (Scene.Name, Clock.Scale, SoundListener.Paused));
        Assert.Equal(saved, PlayerPrefsHelper.GetMissionStatus(Trainer, mission));
    }
}
