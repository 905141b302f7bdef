/*
 * Flies and simulates missions in a headless game to check how MissionController counts
 * objectives, offers a landing and ends the mission. Start builds a one-off mission from pairs of
 * kind and count and opens the flight; StartLandingPhase goes on from there until only the landing
 * is pending. Many tests report a manoeuvre directly through CheckMissionIsCompleted, while others
 * have Aerobatics fly it so that recognition is covered too. Results are read from the
 * controller's panels, the clock and the saved status of Mission_01.
 */
using Windsock.Content.Missions;

namespace Windsock.Tests;

public sealed class MissionRunnerTests : EngineTest
{
    private const string Trainer = PlayerPrefsHelper.DefaultAirplane;

    /// <summary>
    /// Looked up on each use, because a test that opens another scene must not go on reading the
    /// controller of the scene it left.
    /// </summary>
    private static MissionController Runner => Scene.Require<MissionController>();

    private static MissionStatus Status => PlayerPrefsHelper.GetMissionStatus(Trainer, "Mission_01");

    [Fact]
    public void TargetsAppearWhereTheirKindBelongsAndNeverOverTheMiddleOfTheField()
    {
        // Thirty of each kind give scattered placement a fair chance to break the limits. The loop
        // is flown rather than hit, so 61 objectives yield 60 targets.
        Start((MissionType.Ring, 30), (MissionType.Loop, 1), (MissionType.Square, 30));

        MissionsColliders[] targets = Scene.FindAll<MissionsColliders>();

        Assert.Equal(60, targets.Length);
        Assert.All(targets, target =>
        {
            Vector3 place = target.Transform.Position;
            Assert.InRange(place.Y, target.Kind == MissionType.Ring ? 100 : 0, target.Kind == MissionType.Ring ? 199 : 0);
            // Each axis is checked by itself: a target at X 200 and Z 10 would fail, although it
            // is far from the centre.
            Assert.InRange(MathF.Abs(place.X), 50, 300);
            Assert.InRange(MathF.Abs(place.Z), 50, 300);
        });
        Assert.Equal([true, true, true, false, false], Runner.manouverDisplay.Select(row => row.Active));
    }

    [Fact]
    public void ATargetCountsOnceAndOnlyForTheAircraftAndDoesNotCrashItAtAnyAttitude()
    {
        Pilot pilot = Start((MissionType.Balloon, 2));
        Transform balloon = Scene.Require<MissionsColliders>().Transform;
        // The stray shares the aircraft's layer and touches the balloon, so a count that went by
        // layer alone would show 1/2 here.
        var stray = new SceneObject("Stray") { Layer = Layers.Aircraft };
        stray.Transform.Position = balloon.Position;
        stray.Add(new Body { UseGravity = false });
        stray.Add<SphereCollider>();
        Game.Run(0.2f);
        Assert.Equal("0/2", Runner.manouverTime[0].text);
        stray.DestroyNow();

        pilot.Aircraft.Transform.Position = balloon.Position;
        // A steep, nearly inverted attitude would be fatal against the ground, so surviving it
        // shows that touching a target is not treated as a crash.
        pilot.Aircraft.Transform.Euler = new Vector3(60, 0, 170);
        Game.Run(0.2f);

        Assert.Equal("1/2", Runner.manouverTime[0].text);
        Assert.False(PlayerAircraft.IsWrecked);
        Assert.Equal(2, Scene.FindAll<WorldText>().Count(text => text.Text == "BALLOON \nDESTROYED"));
        Game.Run(4.5f);
        Assert.Empty(Scene.FindAll<ManouverTextManager>());
    }

    /// <summary>
    /// After 1.15 the clock still runs at full pace, and after 3 it has slowed to 0.1. The button
    /// has to win in both cases, even when the slowdown has yet to begin.
    /// </summary>
    [Theory]
    [InlineData(1.15f, 1)]
    [InlineData(3, 0.1f)]
    public void TryingToLandLeavesTimeRunningHoweverSoonItIsChosenAndWhateverIsReportedMeanwhile(float wait, float scaleByThen)
    {
        Start((MissionType.Loop, 1));
        Runner.CheckMissionIsCompleted((int)MissionType.Loop);
        Game.Run(0.5f);
        // A roll is no objective of this mission. Reporting it while the completion is under way
        // must not start a second slowdown that outlasts the click.
        Runner.CheckMissionIsCompleted((int)MissionType.Roll);
        Game.Run(wait - 0.5f);
        Assert.Equal(scaleByThen, Clock.Scale);

        Game.Click("btnTryToLand");
        // Long enough for a slowdown still waiting from before the click to show itself.
        Game.Run(20);

        Assert.Equal(1, Clock.Scale);
        Assert.Equal([MissionType.LandAircraft], Runner.PendingObjectives);
    }

    [Fact]
    public void GoingToTheMenuSavesTheMissionAndLeavesNothingBehindForTheNextFlight()
    {
        Start((MissionType.Loop, 1));
        Runner.CheckMissionIsCompleted((int)MissionType.Loop);
        Game.ClickWhenReady("btnGoToMenu");
        Game.RunUntilScene(SceneNames.Menu);
        Assert.Equal(MissionStatus.Completed, Status);

        Start((MissionType.Loop, 1));

        // The flag is static and outlives the scene, so a value left from the first flight would
        // make the second look won before it began.
        Assert.False(PauseScript.missionCompleted);
    }

    [Fact]
    public void ACountStopsAtItsGoal()
    {
        Start((MissionType.Loop, 1), (MissionType.Ring, 1));

        Runner.CheckMissionIsCompleted((int)MissionType.Loop);
        // The second loop is one more than the goal: the row must stay at 1/1, and the surplus
        // must not stand in for the ring.
        Runner.CheckMissionIsCompleted((int)MissionType.Loop);

        Assert.Equal("1/1", Runner.manouverTime[0].text);
        Assert.Equal([MissionType.Ring], Runner.PendingObjectives);
    }

    [Fact]
    public void LeavingByThePauseMenuWhileTryingToLandStillWinsTheMission()
    {
        Start((MissionType.Loop, 1));
        Runner.CheckMissionIsCompleted((int)MissionType.Loop);
        Game.ClickWhenReady("btnTryToLand");
        Game.Run(2);

        // Escape pauses, M asks whether to leave and Y confirms. The success must be stored on
        // this way out as well, not just by the buttons of the completion panel.
        Array.ForEach([Key.Escape, Key.M, Key.Y], Game.Tap);
        Assert.Equal((SceneNames.Loading, MissionStatus.Completed), (Scene.Name, Status));
        Assert.Equal(MissionStatus.Unlocked, PlayerPrefsHelper.GetMissionStatus(Trainer, "Mission_02"));
    }

    [Fact]
    public void FreeFlightSavesNothing()
    {
        Start();

        // A landed success would be stored as LandCompleted if the flight had objectives, so
        // Locked shows that nothing was written.
        Scene.Require<KqGameManager>().FinishMission(success: true, isLanded: true);

        Assert.Equal(MissionStatus.Locked, Status);
    }

    [Fact]
    public void HelpStopsTimeUntilItIsClosed()
    {
        Start((MissionType.Ring, 1), (MissionType.HalfCuban, 1));

        // Help buttons count from 0, so this one belongs to the second objective. While its panel
        // is open the other button must be out of reach.
        Game.Click("btnHelp1");
        Assert.Equal((0f, "Half Cuban"), (Clock.Scale, Runner.PanelDescriptionText.text));
        Assert.False(HeadlessGame.CanClick("btnHelp0"));

        Game.Tap(Key.Escape);
        Assert.Equal((1f, false), (Clock.Scale, Runner.panelDescription.Active));
    }

    /// <summary>
    /// FinishZone ends the mission at once, AirportZone only after 15, each with 0.3 to spare for
    /// the frames in between.
    /// </summary>
    [Theory]
    [InlineData("FinishZone", 0)]
    [InlineData("AirportZone", 15)]
    public void AFinishZoneEndsTheMissionAsLanded(string zone, float after)
    {
        Start((MissionType.Loop, 1));
        Game.Open(CourseScene.Name).Run(1);
        double entered = Clock.Now;

        // The zone is brought to the aircraft instead of the reverse, so no flying can influence
        // the timing.
        Scene.Require(zone).Transform.Position = PlayerAircraft.Find()!.Transform.Position;
        Game.RunUntilScene(SceneNames.Loading);

        Assert.InRange(Clock.Now - entered, after, after + 0.3);
        Assert.Equal(MissionStatus.LandCompleted, Status);
    }

    [Fact]
    public void EachManoeuvreIsRecognisedWhenFlownAndTurningIsNotTakenForOne()
    {
        var pilot = (AirplanePilot)Start();
        List<MissionType> recognised = [];
        Scene.Require<KqManouver>().Recognised += recognised.Add;

        Assert.True(pilot.TakeOff() && pilot.Settle(200, 0));
        // A steep turn to each side comes first, while the list is still empty, so that any false
        // recognition can be blamed on turning alone.
        Assert.True(pilot.Fly(() => pilot.Steer(0, 70, 1), 20) && pilot.Fly(() => pilot.Steer(0, -70, 1), 20));
        Assert.Empty(recognised);

        var aerobatics = new Aerobatics(pilot);
        // This relies on the order of the enum: all kinds below LandAircraft count as figures. A
        // kind added there fails the test until Aerobatics can fly it.
        IEnumerable<MissionType> figures = Enum.GetValues<MissionType>().Where(kind => kind < MissionType.LandAircraft);
        Assert.All(figures, figure => Assert.True(aerobatics.Fly(figure)));

        // With nothing to do, a figure is only named in the sky: no panel, and no slow motion.
        Assert.Equal((false, 1f), (Runner.MissionCompletePanel.Active, Clock.Scale));
    }

    [Fact]
    public void ARotorcraftsLoopAndBarrelRollAreRecognised()
    {
        Pilot pilot = Start("belli206");
        var aerobatics = new Aerobatics(pilot);

        Assert.True(pilot.TakeOff());
        Assert.True(aerobatics.Fly(MissionType.Loop));
        Assert.True(aerobatics.Fly(MissionType.BarrelRoll));
    }

    [Fact]
    public void AReplayOfALoopIsNotAnotherLoopWhateverTheStickDoes()
    {
        // The goal of 3 leaves room for a wrong second count. With a goal of 1 the row would stop
        // at 1/1 and hide it.
        Pilot pilot = Start((MissionType.Loop, 3));
        Assert.True(pilot.TakeOff() && new Aerobatics(pilot).Fly(MissionType.Loop));
        // Full pitch just before the replay gives the recogniser stick input that could be
        // mistaken for part of another loop.
        pilot.Fly(() => new Controls(1, Pitch: 1), seconds: 0.3f);

        Game.Tap(Key.R);
        // Checking that the replay has begun comes first, as otherwise waiting for its end would
        // succeed at once without any replay.
        Assert.True(RewindButton.IsReplaying && Game.RunUntil(() => !RewindButton.IsReplaying, 15));
        Assert.Equal("1/3", Runner.manouverTime[0].text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARollDownTheRunwayIsNotTurnedIntoALandingByAReplayOrACrash(bool byReplay)
    {
        Pilot pilot = StartLandingPhase();
        // Breaks the landing off at touchdown, so the aircraft is still rolling and the landing
        // has not been counted yet. The result of Land is ignored for that reason.
        pilot.Interrupt = () => pilot.IsOnGround;
        pilot.Land();
        pilot.Hands.LetGo();
        Game.Tap(Key.Digit4);
        Game.Run(3);
        Assert.True(pilot.IsOnGround);

        if (byReplay)
        {
            Game.Tap(Key.R);
        }
        else
        {
            Scene.Require<KqDestroyAircraft>().DestroyAirplane();
        }

        // One wait serves both cases: the replay has to end, or the wreck has to be replaced,
        // before the pending landing is checked.
        Assert.True(Game.RunUntil(() => !RewindButton.IsReplaying && !PlayerAircraft.IsWrecked, 15));
        Assert.Equal([MissionType.LandAircraft], Runner.PendingObjectives);
    }

    [Fact]
    public void LeavingByThePauseMenuWhileTheLandingIsPraisedKeepsTheResult()
    {
        Assert.True(StartLandingPhase().Land());
        // Leaves at the moment the praise is on screen, when the landing is won but the mission
        // has not yet closed by itself.
        Assert.True(Game.RunUntil(() => Runner.MissionCompleteIsLanded.IsActiveInScene, 10));

        Array.ForEach([Key.Escape, Key.M, Key.Y], Game.Tap);
        Assert.Equal((SceneNames.Loading, MissionStatus.LandCompleted), (Scene.Name, Status));
    }

    /// <summary>
    /// The limit lies between these squares, which are speeds of about 3.81 and 3.94.
    /// </summary>
    [Theory]
    [InlineData(14.5f, true)]
    [InlineData(15.5f, false)]
    public void ARotorcraftLandingCountsOnlyWhenItIsSlowEnough(float squaredSpeed, bool counts)
    {
        Start("belli206", (MissionType.Loop, 1));
        Runner.CheckMissionIsCompleted((int)MissionType.Loop);
        Game.ClickWhenReady("btnTryToLand");
        // Held high above anything, at a speed of the test's choosing, so that only the speed decides.
        var chopper = Scene.Require<ChopperController>();
        (chopper.myBody.UseGravity, chopper.myBody.LinearDamping) = (false, 0);
        chopper.Transform.Position += Vector3.Up * 50;
        Vector3 velocity = Vector3.Zero;
        // The handler reads the variable afresh after each frame, so assigning velocity further
        // down changes the held speed without another subscription.
        Game.FrameEnded += () => chopper.myBody.Velocity = velocity;
        chopper.isLanded = false;
        Game.Run(5.5f);

        (chopper.isLanded, velocity) = (true, Vector3.Forward * MathF.Sqrt(squaredSpeed));
        Game.Run(5);
        // An empty list means that the landing was counted; otherwise LandAircraft is still in it.
        Assert.Equal(counts, !Runner.PendingObjectives.Any());
    }

    /// <summary>
    /// Hands back a pilot in the air, lined up with the runway at 60, with the loop done and the
    /// landing as the one objective left.
    /// </summary>
    private Pilot StartLandingPhase()
    {
        Pilot pilot = Start((MissionType.Loop, 1));
        Runner.CheckMissionIsCompleted((int)MissionType.Loop);
        Game.ClickWhenReady("btnTryToLand");
        Assert.True(pilot.TakeOff() && pilot.Settle(60, Pilot.Runway.Heading));
        return pilot;
    }

    private Pilot Start(params (MissionType Kind, int Count)[] objectives) => Start(Trainer, objectives);

    private Pilot Start(string aircraft, params (MissionType Kind, int Count)[] objectives)
    {
        // The two arrays run in parallel, so each kind and its count must share an index. The name
        // has to match the one that Status reads.
        var mission = new DefinitionMission
        {
            name = "Mission_01",
            city = LoadAircraftOfMenu.DefaultLocation,
            missionTypes = [.. objectives.Select(objective => objective.Kind)],
            missionQuantity = [.. objectives.Select(objective => objective.Count)],
        };
        return FreeFlight.Start(Game, aircraft, mission);
    }
}
