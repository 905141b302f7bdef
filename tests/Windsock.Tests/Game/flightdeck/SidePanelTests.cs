/*
 * Drives the HUD's side panels, buttons and strip in a running headless flight, and reads the
 * result from the scene's components or from whether a control can be clicked. A test starts a
 * flight, opens the panel that holds its control, then clicks, holds or taps and lets time run so
 * the game can answer. Several tests reset with Space and check again, because some settings must
 * outlive the airplane and others must not. Where exact readings matter, the flight model is
 * stopped and its values are written by hand.
 */
namespace Windsock.Tests;

public sealed class SidePanelTests : FlightDeckTest
{
    [Theory]
    [InlineData(0, "  000")]
    [InlineData(42, "  042")]
    [InlineData(1204, " 1204")]
    [InlineData(-5, "   -5")]
    [InlineData(-1800, "-1800")]
    public void AReadoutPadsSmallNumbersAndSignsNegativeOnes(int number, string shown)
    {
        HUDDigital readout = Content.Hud.HudWidgets.Readout(UiRect.Of(new SceneObject("Canvas")), "Readout", 5, 20, Color.White);
        // Filling the five slots with 77777 first means that a digit left over from a longer
        // number would show up in the shorter one.
        readout.setNumber(77777);
        readout.setNumber(number);
        // The slots are stored from the right-hand digit to the left, hence the reversal. A
        // disabled slot counts as a space, so -5 reads as three spaces, the sign and the 5.
        Assert.Equal(shown, string.Concat(readout.digitals.Reverse().Select(slot => slot.Enabled ? slot.Sprite!.Name : " ")));
    }

    [Fact]
    public void OnePanelIsOutAtATimeAndAResetPutsItAway()
    {
        Start();
        OpenPanel("Engine");
        OpenPanel("Controls");
        // A control can be clicked only while its panel is out, so Dump stands for the Engine
        // panel and btnSmoke for Controls.
        Assert.Equal((false, true), (HeadlessGame.CanClick("Dump"), HeadlessGame.CanClick("btnSmoke")));

        TapAndWait(Key.Space);
        Assert.False(HeadlessGame.CanClick("btnSmoke"));
        OpenPanel("Controls");
        Assert.True(HeadlessGame.CanClick("btnSmoke"));
    }

    [Fact]
    public void TheFlapKeysAndThePanelTakeOverFromEachOther()
    {
        Start(Airliner);
        OpenPanel("Controls");
        var flaps = Scene.Require<KqControlAnimator>();
        TapAndWait(Key.Q, 1);
        Assert.Equal(1, flaps.flapToBe);

        // The key has moved the target to notch 1, and the panel now overrides it with 0.
        Game.Click("Notch0");
        Assert.Equal(0, flaps.flapToBe);

        Game.Click("btnFlap");
        TapAndWait(Key.W, 1);
        // Length - 2 is one notch short of the last index, so the flap button has run to the far
        // end and W has taken one notch off from there.
        Assert.Equal(Scene.Require<FlapManager>().flaps.Length - 2, flaps.flapToBe);
    }

    [Fact]
    public void TheGearButtonWorksOnlyInTheAir()
    {
        Pilot pilot = Start(Airliner);
        OpenPanel("Controls");
        Game.Click("btnGear");
        Assert.Equal(GearManager.GEAR_DOWN, Scene.Require<GearManager>().GEAR_STATE);

        Assert.True(pilot.TakeOff());
        // The takeoff pilot's hands come off the controls and a frame passes before the click, so
        // the button alone accounts for the gear's move.
        pilot.Hands.LetGo();
        Game.Frame();
        Game.Click("btnGear");
        Assert.Equal(GearManager.GEAR_DOWN_TO_UP, Scene.Require<GearManager>().GEAR_STATE);
        Assert.False(HeadlessGame.CanClick("btnGear"));
    }

    [Fact]
    public void TheExtraButtonRestsWhileItsPartMovesAndWorksAgainAfterAReset()
    {
        Start("fighter_14");
        // The second pass flies the airplane that the Space reset brought, which shows that
        // neither the lock nor the button is left stuck.
        for (int flight = 0; flight < 2; flight++)
        {
            Game.Run(1);
            Game.Click("btnExtra");
            Assert.Equal((true, false), (Scene.Require<KqExtra>().isLocked, HeadlessGame.CanClick("btnExtra")));
            Assert.True(Game.RunUntil(() => HeadlessGame.CanClick("btnExtra"), 20));
            Assert.False(Scene.Require<KqExtra>().isLocked);
            TapAndWait(Key.Space);
        }
    }

    [Fact]
    public void EveryViewCanBeChosenAndTheWindowFrameGoesWithItsView()
    {
        Start(Airliner);
        OpenPanel("Cameras");
        // Index comes before Skip, so the numbers remain positions in the whole order and the
        // first view checked is number 1, not 0.
        foreach ((int index, SceneObject rig) in Scene.Require<CameraManager>().order.Index().Skip(1))
        {
            Game.Click(rig.Name);
            Assert.Equal(index, CameraManager.cameraIndex);
        }

        Game.Click("Wing");
        OpenPanel("Cameras");
        Assert.NotNull(Scene.Find("WindowLeft"));
        // From the Wing view, C goes to the start view and then to the cockpit, and neither may
        // keep the window frame.
        foreach (int view in new[] { CameraManager.StartView, CameraManager.CockpitView })
        {
            Game.Tap(Key.C);
            Assert.Equal(view, CameraManager.cameraIndex);
            Assert.Null(Scene.Find("WindowLeft"));
        }
    }

    // Each switch and the lights of its group, by the names that the lights are given when they are fitted.
    [Theory]
    [InlineData("Navigation lights", "LIGHT_RED LIGHT_GREEN")]
    [InlineData("Landing lights", "LIGHT_FAROL LIGHT_WHITE")]
    [InlineData("Strobes", "LIGHT_BLINK")]
    [InlineData("Beacon", "LIGHT_TRANSPONDER")]
    public void EachLightSwitchWorksItsOwnGroupAndHoldsForTheAirplaneThatAResetBrings(string lightSwitch, string group)
    {
        Start();
        // The reset later in this test replaces the airplane, so the second check looks at newly
        // fitted lights and not at the ones that were switched.
        OpenPanel("Lights");
        Game.Click(lightSwitch);
        AssertOnlyTheGroupIsOff(group.Split(' '));

        TapAndWait(Key.Space);
        AssertOnlyTheGroupIsOff(group.Split(' '));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAutopilotTakesTheControlsUntilAResetOrANewFlight(bool byReset)
    {
        Start();
        OpenPanel("AutoPilot");
        Game.Click("Heading/Down");
        Game.Hold("Altitude/Up", 0.5f);
        Game.Click("Engage");
        // The key stays down for the rest of the test: while the autopilot is engaged it must
        // hardly move the ailerons.
        InputFeed.PressKey(Key.Right);
        Game.Run(0.5f);
        var autoPilot = Scene.Require<KqAutoPilot>();
        // One click down leaves the heading at 359, so it wraps round at north instead of going
        // negative.
        Assert.Equal((359, 1800), (autoPilot.autoHeading, autoPilot.autoVerticalSpeed));
        Assert.InRange(autoPilot.autoAltitude, 200, 500);
        Assert.InRange(Airplane.inputAileron, -0.05f, 0.05f);

        if (byReset)
        {
            Game.Tap(Key.Space);
        }
        else
        {
            Game.Open(SceneNames.Flight);
        }

        Game.Run(1);
        // Right is still held, so full aileron shows that the pilot's input gets through again.
        Assert.Equal((1, 0), (Airplane.inputAileron, Airplane.throttle));

        // And the HUD says so.
        var panel = Scene.Require<HUDClickManager>().Owner.GetInChildren<HUDAutoPilot>(includeInactive: true)!;
        Assert.Equal((false, false), (panel.engageSwitch.IsOn, Scene.Require<HUDThrottle>().isAutoPilot));
        Assert.Null(Scene.Find("AutoPilotOn"));
    }

    [Fact]
    public void TheTimeButtonGoesFromOneToTwoToFourAndBackToOne()
    {
        Start();
        var strip = Scene.Require<HUDInfoMinimap>();
        List<(float, Sprite?)> shown = [];
        // Three presses make one whole round from normal speed: 2, 4 and back to 1, each with its
        // own picture.
        for (int press = 0; press < 3; press++)
        {
            Game.Click("btnTime");
            shown.Add((Clock.Scale, strip.imageTime.Sprite));
        }

        Assert.Equal([(2f, strip.spt2x), (4f, strip.spt4x), (1f, strip.spt1x)], shown);
    }

    [Fact]
    public void ReleasingTheAutopilotLeavesTheThrottleAtHalf()
    {
        Start();
        TapAndWait(Key.Digit0);
        OpenPanel("AutoPilot");
        Game.Click("Engage");
        Game.Run(1);

        // The same button releases what it engaged, so this second click hands the throttle back.
        Game.Click("Engage");
        Game.Run(0.5f);

        Assert.Equal(0.5f, Airplane.throttle);
    }

    [Fact]
    public void TheStripAndBlankAutopilotSelectorsTakeTheirNumbersFromTheFlight()
    {
        Pilot pilot = Start();
        OpenPanel("AutoPilot");
        // With the flight model disabled and the body kinematic, the simulation does not overwrite
        // the speed and altitude set here before the HUD reads them.
        var flight = Scene.Require<KqPlaneControl>();
        (flight.Enabled, pilot.Body.IsKinematic) = (false, true);
        (flight.IAS, flight.altimeterAltitude) = (157, 1234);
        pilot.Aircraft.Transform.Euler = new Vector3(0, 329.7f, 0);
        Game.Run(0.1f);
        Game.Click("Engage");

        var strip = Scene.Require<HUDInfoMinimap>();
        var panel = Scene.Require<HUDAutoPilot>();
        // The strip shows a tenth of the altitude, 1234 as 123, and drops the fraction of the
        // heading, 329.7 as 329.
        Assert.Equal((44, 123, 329), (strip.lblSpeed.n, strip.lblAltitude.n, strip.lblHeading.n));
        // The selectors round down to their steps: 157 to 150 and 329.7 to 320 in tens, 1234 to
        // 1200 in hundreds. Rounding to the nearest would have made the heading 330.
        Assert.Equal((150, 320, 1200, -1800), (panel.IAS.n, panel.heading.n, panel.altitude.n, panel.verticalSpeed.n));
    }

    [Theory]
    [InlineData(7, 2)]
    [InlineData(-7, 2)]
    [InlineData(-3, 0)]
    public void TheStripShowsHowFastTheAirframeMovesWhicheverWayItSlides(int ias, int shown)
    {
        Pilot pilot = Start();
        var flight = Scene.Require<KqPlaneControl>();
        (flight.Enabled, pilot.Body.IsKinematic) = (false, true);
        // The sign is dropped, so 7 and -7 both show 2, while -3 is too slow to show more than 0.
        flight.IAS = ias;
        Game.Run(0.1f);
        Assert.Equal(shown, Scene.Require<HUDInfoMinimap>().lblSpeed.n);
    }

    [Fact]
    public void ARotorcraftKeepsTheCommonControlsAndLosesTheAirplanes()
    {
        Start(Rotorcraft);
        (string, string)[] lost = [("Lights", "Strobes"), ("AutoPilot", "Engage"), ("Engine", "Dump"), ("Controls", "btnGear")];
        foreach ((string panel, string control) in lost)
        {
            OpenPanel(panel);
            // The control's name is passed as the message, so a failure says which of the four was
            // still there.
            Assert.False(HeadlessGame.CanClick(control), control);
        }

        Game.Click("btnSmoke");
        Game.Slide("Throttle", 1);
        Game.Run(10);
        Assert.True(Scene.Require<HUDInfoMinimap>().lblAltitude.n > 0);

        Game.Click("btnReset");
        Game.Run(1);
        Assert.Equal(0, Scene.Require<HUDInfoMinimap>().lblAltitude.n);
    }

    private static void AssertOnlyTheGroupIsOff(string[] group)
    {
        // Lights that are switched off are inactive, so they must be asked for explicitly or the
        // group under test would be missing from the list.
        LightBlinkingAirplane[] lights = Airplane.GetAllInChildren<LightBlinkingAirplane>(includeInactive: true);
        // Without this the next check would also pass when no light matched the group's names.
        Assert.Contains(lights, light => group.Any(light.Name.Contains));
        // The light's name is on both sides of the comparison only so that a failure tells which
        // light was wrong.
        Assert.All(lights, light => Assert.Equal((light.Name, !group.Any(light.Name.Contains)), (light.Name, light.Owner.Active)));
    }
}
