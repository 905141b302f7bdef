using System.Reflection;
using Windsock.Content.Hud;

namespace Windsock.Tests;

public sealed class CoachingTests : FlightDeckTest
{
    private static string? Advice => Scene.Find("Coach") is { IsActiveInScene: true } sign ? sign.RequireChild("Title").Require<UiText>().Text : null;

    private static string? Detail => Scene.Find("Coach")?.RequireChild("Detail").Require<UiText>().Text;

    /// <summary>Whether the detail line is drawn whole in its place in the sign, not running over its edges.</summary>
    private static bool IsDetailWhole => Scene.Require("Coach").RequireChild("Detail").Require<UiText>() is var line
        && ((IMeasurable)line).ContentSize.X <= line.Rect.Size.X;

    [Fact]
    public void TheViewFromBehindIsOfferedAtTheStartAndAfterAReset()
    {
        Start();
        Game.Click("ChaseView");
        Assert.NotNull(Scene.Find<CameraOrbit>());
        Assert.False(HeadlessGame.CanClick("ChaseView"));

        TapAndWait(Key.Space);
        Assert.True(HeadlessGame.CanClick("ChaseView"));
        TapAndWait(Key.V);
        Assert.NotNull(Scene.Find<CameraOrbit>());
    }

    [Fact]
    public void TipsThatAreDueTogetherComeOneAtATime()
    {
        Game.Open(SceneNames.Flight).ClickWhenReady("Done");
        Game.Run(1);
        Assert.True(IsSeen("ChaseView"));

        // How to take off matters more than the view, which waits until it has been read and followed.
        Game.Slide("Throttle", 0.7f);
        Game.Run(1);
        Assert.Equal((false, true), (IsSeen("ChaseView"), IsSeen("SteeringHint")));

        TapAndWait(Key.V);
        Assert.Equal((false, true), (IsSeen("ChaseView"), IsSeen("SteeringHint")));
    }

    [Fact]
    public void TheSteeringHintGoesOnlyOnceItHasBeenReadAndFollowed()
    {
        Start(byKeys: true);
        Game.Slide("Throttle", 0.7f);
        Game.Run(0.6f);
        HoldAndWait(Key.Down, 0.3f);
        Game.Run(3);
        Assert.True(IsSeen("SteeringHint"), "a pull made as the hint came up");

        HoldAndWait(Key.Down, 0.3f);
        Game.Run(2.5f);
        Assert.False(IsSeen("SteeringHint"), "a pull made once it had been read");
    }

    [Fact]
    public void AfterAResetThePilotIsToldHowToTakeOffAgain()
    {
        Pilot pilot = StartBalloonMission(Trainer, byKeys: true);
        Game.Run(1.1f);
        Assert.Equal("Take off", Advice);

        Assert.True(pilot.TakeOff());
        TapAndWait(Key.Space, 1.1f);
        Assert.Equal(("Take off again", "Full power (key 0)"), (Advice, Detail));
        TapAndWait(Key.Digit0, 1.1f);
        Assert.Equal("Gain speed, then pull back (Down)", Detail);
    }

    [Theory]
    [InlineData(1, -300, 0, 300, "Turn left to heading 20")]
    [InlineData(1, 300, 0, 300, "Turn right to heading 120", "Bank right: tap Right")]
    [InlineData(1, 0, 60, 300, "Target above you")]
    [InlineData(1, 0, -40, 300, "Target below you")]
    [InlineData(1, 150, 0, 50, "Too close to fly through")]
    [InlineData(1, 0, -250, 300, "Too close to fly through")]
    [InlineData(1, 300, 60, 300, "Turn right to heading 120", "Full power (key 0)")]
    [InlineData(1, -300, -60, 300, "Turn left to heading 20", "Throttle back (key 4)")]
    [InlineData(1, 0, 0, 300, "Target ahead")]
    [InlineData(1, 25, 0, 300, "Target ahead", "A little right: tap Right")]
    [InlineData(1, 0, -25, 300, "Target ahead", "A little lower: tap Up")]
    [InlineData(2, -300, 0, 300, "Turn left to heading 20")]
    [InlineData(3, 0, 60, 300, "Target above you")]
    [InlineData(3, 0, -40, 300, "Target below you")]
    [InlineData(4, 300, 0, 300, null)]
    public void TheEasyMissionsLeadTheWayToATarget(int number, float right, float up, float ahead, string? expected, string? means = null)
    {
        Pilot pilot = StartBalloonMission(Trainer, number);
        Transform balloon = Scene.Require<MissionsColliders>().Transform;
        balloon.Position = new Vector3(0, 2000, 20000);
        Assert.True(pilot.TakeOff() && pilot.Settle(300, Pilot.Runway.Heading));

        balloon.Position = pilot.Aircraft.Transform.PointToWorld(new Vector3(right, up, ahead));
        Game.Run(1.1f);

        Assert.Equal(expected, Advice);
        Assert.Equal(means ?? Detail, Detail);
    }

    // Near its height, which asks for half throttle, or below, which asks to throttle back, the nose comes first: the climb
    // gains on it every second.
    [Theory]
    [InlineData(10, "You would pass over it")]
    [InlineData(-30, "Target below you")]
    public void AnAirplaneClimbingPastOrAwayFromItsTargetIsToldToLowerTheNoseFirst(float up, string expected)
    {
        var pilot = (AirplanePilot)StartBalloonMission(Trainer);
        Transform balloon = Scene.Require<MissionsColliders>().Transform;
        balloon.Position = new Vector3(0, 2000, 20000);
        Assert.True(pilot.TakeOff() && pilot.Settle(300, Pilot.Runway.Heading));
        Assert.True(pilot.Fly(() => pilot.Steer(15, 0, 1), () => pilot.Climb > 12, 10));

        balloon.Position = pilot.Position + (Pilot.DirectionOf(pilot.Heading) * 500) + (Vector3.Up * up);
        pilot.Fly(() => pilot.Steer(15, 0, 1), 1.1f);

        Assert.Equal(expected, Advice);
        Assert.Equal("Nose down a little (tap Up)", Detail);
    }

    [Fact]
    public void FlyingAwayFromATargetTooCloseIsOneStepWhateverTheThrottle()
    {
        var pilot = (AirplanePilot)StartBalloonMission(Trainer);
        Transform balloon = Scene.Require<MissionsColliders>().Transform;
        balloon.Position = new Vector3(0, 2000, 20000);
        Assert.True(pilot.TakeOff() && pilot.Settle(300, Pilot.Runway.Heading));

        // Passed close by on the right at full power: the words that name half throttle stay, with no throttle between.
        balloon.Position = pilot.Aircraft.Transform.PointToWorld(new Vector3(150, 0, 50));
        pilot.Fly(() => pilot.Steer(0, 0, 1), 1.1f);
        var told = new HashSet<string?>();
        pilot.Fly(() =>
        {
            if (Advice is not null)
            {
                told.Add($"{Advice}: {Detail}");
            }

            return pilot.Steer(0, 0, 1);
        }, 6);

        Assert.Equal(["Too close to fly through: Fly straight on (key 6), then turn back"], told);
    }

    // A turn is told one step at a time from the bank the aircraft has: bank more, enough, too much, the wrong way, and
    // levelling off before the heading comes round.
    [Theory]
    [InlineData(90, 2, "Bank right: tap Right")]
    [InlineData(90, 22, "Enough bank: let go")]
    [InlineData(90, 38, "Too much bank: tap Left")]
    [InlineData(90, -20, "Bank right: tap Right")]
    [InlineData(11, 22, "Nearly there: let go")]
    [InlineData(20, 2, "Bank right a little: tap Right")]
    public void ATurnIsToldFromTheBankTheAircraftHas(float bearing, float bank, string step)
    {
        var pilot = (AirplanePilot)StartBalloonMission(Trainer);
        Transform balloon = Scene.Require<MissionsColliders>().Transform;
        balloon.Position = new Vector3(0, 2000, 20000);
        Assert.True(pilot.TakeOff() && pilot.Settle(300, Pilot.Runway.Heading));
        Assert.True(pilot.Fly(() => pilot.Steer(0, bank, AirplanePilot.CruiseThrottle), () => MathF.Abs(pilot.Bank - bank) < 1, 10));

        // Kept at the same bearing while the aircraft turns, until the coach has spoken.
        pilot.Fly(() =>
        {
            balloon.Position = pilot.Position + (Pilot.DirectionOf(pilot.Heading + bearing) * 2000);
            return pilot.Steer(0, bank, AirplanePilot.CruiseThrottle);
        }, 1.1f);

        Assert.StartsWith("Turn right", Advice);
        Assert.Equal(step, Detail);
        Assert.True(IsDetailWhole);
    }

    // A long turn is banked for the airplane's speed, so that a fast one turns as quickly as a slow one, but not while it
    // climbs, nor by more than a tap of a slow roller; sinking, it is pulled before it is banked more.
    [Theory]
    [InlineData("cezna_172", 33, 22, 0, false, "Enough bank: let go")]
    [InlineData("cezna_172", 33, 31, 0, false, "Too much bank: tap Left")]
    [InlineData("cezna_172", 33, 10, -4, false, "Bank right: tap Right")]
    [InlineData("fighter_14", 50, 22, 0, false, "Bank right: tap Right")]
    [InlineData("fighter_14", 50, 32, 0, false, "Enough bank: let go")]
    [InlineData("fighter_14", 50, 32, 0, true, "Too much bank: tap Left")]
    [InlineData("fighter_14", 50, 38, 0, false, "Too much bank: tap Left")]
    [InlineData("fighter_14", 50, 20, -4, false, "Pull gently (Down) to turn")]
    [InlineData("arbus_380_neo_emarites", 46, 22, 0, false, "Enough bank: let go")]
    public void ALongTurnIsBankedForTheSpeed(string airplane, float speed, float bank, float climb, bool isClimbing, string step)
    {
        Power height = isClimbing ? Power.Climb : Power.Level;
        KeySteps.Fit(airplane);
        Joystick3DLeft.JoyThrottle = height.Lever;

        Assert.Equal(step, KeySteps.Turning(isLeft: false, 90, bank, climb, speed, height));
    }

    // A correction toward a target ahead asks for the bank of the arc that passes through it: more when it is near and far to
    // a side, less when it is far. A bank toward a side still missed is left while the height is set right.
    [Theory]
    [InlineData(-40, 0, 250, -8, "A little left: tap Left")]
    [InlineData(-40, 0, 250, -22, "Enough: let go")]
    [InlineData(-15, 0, 900, -8, "Level the wings: tap Right")]
    [InlineData(20, -40, 400, 8, "A little lower: tap Up")]
    public void ACorrectionAheadIsBankedForTheArcThroughTheTarget(float right, float up, float ahead, float bank, string step)
    {
        KeySteps.Fit("fighter_14");

        Assert.Equal(step, KeySteps.Aim(Vector3.Forward * 50, new Vector3(right, up, ahead), bank));
    }

    // A pilot who knows nothing but the words: a bank toward the side named, wings level otherwise, a gentle climb or
    // descent when told, and small corrections once the target is ahead. Placed where only a wide turn reaches it, or where
    // the mission put it.
    [Theory]
    [InlineData(120, -40)]
    [InlineData(-150, 60)]
    [InlineData(float.NaN, float.NaN)]
    public void APilotWhoDoesWhatTheHintsSayReachesTheBalloon(float right, float up)
    {
        const float Bank = 25;
        const float Climb = 8;
        var pilot = (AirplanePilot)StartBalloonMission(Trainer, byKeys: true);
        var balloon = Scene.Require<MissionsColliders>().Transform;
        var placed = balloon.Position;
        if (float.IsFinite(right))
        {
            balloon.Position = new Vector3(0, 2000, 20000);
        }

        Assert.True(pilot.TakeOff() && pilot.Settle(300, Pilot.Runway.Heading), "took off");
        balloon.Position = float.IsFinite(right) ? pilot.Aircraft.Transform.PointToWorld(new Vector3(right, up, 0)) : placed;

        var mission = Scene.Require<MissionController>();
        var said = new List<string>();

        // The throttle is set as the words last named it, by its key.
        float throttle = AirplanePilot.CruiseThrottle;
        Game.FrameEnded += () =>
        {
            if (Advice is { } advice && (said is [] || said[^1] != advice))
            {
                said.Add(advice);
            }
        };

        Assert.True(pilot.Fly(Obey, () => !mission.PendingObjectives.Any(), 150), string.Join(" / ", said));

        Controls Obey()
        {
            throttle = Detail switch
            {
                { } words when words.Contains("(key 0)", StringComparison.Ordinal) => 1,
                { } words when words.Contains("(key 6)", StringComparison.Ordinal) => 0.5f,
                { } words when words.Contains("(key 4)", StringComparison.Ordinal) => 0.3f,
                _ => throttle,
            };
            bool isLevelling = Detail?.Contains("level", StringComparison.OrdinalIgnoreCase) == true;
            return Advice switch
            {
                _ when isLevelling => pilot.Steer(0, 0, throttle),
                { } turn when turn.StartsWith("Turn right", StringComparison.Ordinal) => pilot.Steer(0, Bank, throttle),
                { } turn when turn.StartsWith("Turn left", StringComparison.Ordinal) => pilot.Steer(0, -Bank, throttle),
                "Target above you" or "You would pass under it" or "Gain some height first" => pilot.Steer(Climb, 0, throttle),
                "Target below you" or "You would pass over it" => pilot.Steer(-Climb, 0, throttle),
                "Target ahead" => Detail switch
                {
                    "A little right: tap Right" => pilot.Steer(0, Bank / 3, throttle),
                    "A little left: tap Left" => pilot.Steer(0, -Bank / 3, throttle),
                    "A little higher: tap Down" => pilot.Steer(Climb, 0, throttle),
                    "A little lower: tap Up" => pilot.Steer(-Climb, 0, throttle),
                    _ => pilot.Steer(0, 0, throttle),
                },
                _ => pilot.Steer(0, 0, throttle),
            };
        }
    }

    // A rotorcraft climbs and sinks by its throttle keys around the hover key, and is told which.
    [Theory]
    [InlineData(40, "Target above you", "Lift: throttle up (key 5)")]
    [InlineData(-30, "Target below you", "Go down: throttle back (key 3)")]
    public void ARotorcraftIsToldHowToReachATargetAboveOrBelow(float up, string expected, string means)
    {
        var pilot = (RotorcraftPilot)StartBalloonMission(Rotorcraft, byKeys: true);
        Transform balloon = Scene.Require<MissionsColliders>().Transform;
        balloon.Position = new Vector3(0, 2000, 20000);
        Assert.True(pilot.TakeOff() && pilot.Settle(50, Pilot.Runway.Heading));
        Game.Tap(Key.Digit4);

        balloon.Position = pilot.Aircraft.Transform.PointToWorld(new Vector3(0, up, 20));
        Game.Run(1.1f);

        Assert.Equal((expected, means), (Advice, Detail));
    }

    [Fact]
    public void ARotorcraftStandingAtIdleIsToldToLiftToATargetAbove()
    {
        StartBalloonMission(Rotorcraft, byKeys: true);
        Transform aircraft = PlayerAircraft.Find()!.Transform;
        Scene.Require<MissionsColliders>().Transform.Position = aircraft.PointToWorld(new Vector3(0, 40, 20));
        Game.Run(1.1f);

        Assert.Equal(("Target above you", "Lift: throttle up (key 5)"), (Advice, Detail));
    }

    [Fact]
    public void ARotorcraftCirclingItsTargetIsStillToldWhichWayItIs()
    {
        var pilot = (RotorcraftPilot)StartBalloonMission(Rotorcraft);
        Transform balloon = Scene.Require<MissionsColliders>().Transform;
        balloon.Position = new Vector3(0, 2000, 20000);
        Assert.True(pilot.TakeOff() && pilot.Settle(40, Pilot.Runway.Heading));

        // Turning on the spot with the target kept at its left, for two whole turns.
        var spot = pilot.Position;
        var said = new HashSet<string?>();
        Game.FrameEnded += () =>
        {
            balloon.Position = pilot.Aircraft.Transform.PointToWorld(new Vector3(-150, 0, 0));
            if (said.Count > 0 || Advice == "Target on your left")
            {
                said.Add(Advice);
            }
        };
        var turned = 0f;
        var heading = pilot.Heading;
        Assert.True(pilot.Fly(() => pilot.Toward(spot, pilot.Heading + 90), Turned, 40));
        Assert.Equal(["Target on your left"], said);

        bool Turned()
        {
            turned += MathF.Abs(Maths.SignedAngle(pilot.Heading - heading));
            heading = pilot.Heading;
            return turned > 720;
        }
    }

    // Once the objectives are done, the way down is onto clear ground, and a tree line in the path is warned of in time.
    [Theory]
    [InlineData(false, "Land on the clear ground ahead")]
    [InlineData(true, "Trees in the way ahead")]
    public void TheWayDownIsClearOrWhatStandsInItIsNamed(bool isTreeAhead, string expected)
    {
        var pilot = (AirplanePilot)StartBalloonMission(Trainer, byKeys: true);
        Scene.Require<MissionsColliders>().Transform.Position = new Vector3(0, 2000, 20000);
        Assert.True(pilot.TakeOff() && pilot.Settle(40, Pilot.Runway.Heading));
        Scene.Require<MissionController>().manouversCompleteds = true;
        if (isTreeAhead)
        {
            Vector3 ahead = pilot.Position + (Pilot.DirectionOf(pilot.Heading) * 200);
            float land = CameraFloor.Under(ahead);
            var tree = new SceneObject(CameraFloor.TreeName) { Transform = { Position = ahead with { Y = land } } };
            tree.Add(new BoxCollider { Size = new Vector3(60, 100, 10) });
        }

        pilot.Fly(() => pilot.Steer(0, 0, AirplanePilot.CruiseThrottle), 1.1f);

        Assert.Equal(expected, Advice);
    }

    // A reset on the way down puts the airplane back on the runway: the words lead it off again, rather than leave it there.
    [Fact]
    public void AfterAResetOnTheWayDownThePilotIsToldToTakeOffAgain()
    {
        var pilot = (AirplanePilot)StartBalloonMission(Trainer, byKeys: true);
        Scene.Require<MissionsColliders>().Transform.Position = new Vector3(0, 2000, 20000);
        Assert.True(pilot.TakeOff() && pilot.Settle(80, Pilot.Runway.Heading));
        Scene.Require<MissionController>().manouversCompleteds = true;
        pilot.Fly(() => pilot.Steer(0, 0, AirplanePilot.CruiseThrottle), 1.1f);
        Assert.Equal("Land on the clear ground ahead", Advice);

        TapAndWait(Key.Space, 1.1f);

        Assert.Equal(("Take off again", "Full power (key 0)"), (Advice, Detail));
    }

    // Whatever the coach keeps of an aircraft, it lets go of once a reset has taken that aircraft away.
    [Fact]
    public void TheCoachKeepsNothingOfAnAircraftTakenAwayByAReset()
    {
        var pilot = (AirplanePilot)StartBalloonMission(Trainer, byKeys: true);
        Transform balloon = Scene.Require<MissionsColliders>().Transform;
        Assert.True(pilot.TakeOff() && pilot.Settle(100, Pilot.Runway.Heading));
        balloon.Position = pilot.Aircraft.Transform.PointToWorld(new Vector3(300, 0, 300));
        Game.Run(1.1f);
        Coach coach = Scene.Require<Coach>();
        Assert.Contains(Kept(coach), kept => kept == pilot.Aircraft.Transform);

        TapAndWait(Key.Space, 1.1f);

        Assert.DoesNotContain(Kept(coach), kept => kept.IsMissing());
    }

    private static Transform[] Kept(Coach coach) =>
    [
        .. typeof(Coach).GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(field => field.FieldType == typeof(Transform))
            .Select(field => (Transform?)field.GetValue(coach))
            .OfType<Transform>(),
    ];

    /// <summary>An easy mission of one balloon at the default location, as the globe would start it.</summary>
    private Pilot StartBalloonMission(string aircraft, int number = 1, bool byKeys = false)
    {
        DefinitionMission mission = new()
        {
            city = LoadAircraftOfMenu.DefaultLocation,
            menuOrder = number,
            missionTypes = [MissionType.Balloon],
            missionQuantity = [1],
        };
        return FreeFlight.Start(Game, aircraft, mission, byKeys);
    }

    private void HoldAndWait(Key key, float seconds)
    {
        InputFeed.PressKey(key);
        Game.Run(seconds);
        InputFeed.ReleaseKey(key);
    }

    /// <summary>Shown, and not waiting behind another tip.</summary>
    private static bool IsSeen(string tip) => Scene.Find(tip) is { } sign && sign.Get<UiGroup>() is not { Enabled: true, Alpha: 0 };
}
