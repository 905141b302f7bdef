namespace Windsock.Tests;

public sealed class CoachingTests : FlightDeckTest
{
    private static string? Advice => Scene.Find("Coach")?.RequireChild("Title").Require<UiText>().Text;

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
        Game.Slide("Throttle", 0.7f);
        Game.Run(1);
        Assert.Equal((true, false), (IsSeen("ChaseView"), IsSeen("SteeringHint")));

        TapAndWait(Key.V);
        Assert.Equal((false, true), (IsSeen("ChaseView"), IsSeen("SteeringHint")));
    }

    [Theory]
    [InlineData(1, -300, 0, 300, "Target on your left")]
    [InlineData(1, 300, 0, 300, "Target on your right")]
    [InlineData(1, 0, 60, 300, "Target above you")]
    [InlineData(1, 0, -40, 300, "Target below you")]
    [InlineData(1, 150, 0, 50, "Too close to fly through")]
    [InlineData(1, 0, -250, 300, "Too close to fly through")]
    [InlineData(1, 0, 0, 300, null)]
    [InlineData(4, 300, 0, 300, null)]
    public void TheEasyMissionsLeadTheWayToATargetUnlessItIsAhead(int number, float right, float up, float ahead, string? expected)
    {
        Pilot pilot = FreeFlight.Start(Game, Trainer, new DefinitionMission
        {
            city = LoadAircraftOfMenu.DefaultLocation,
            menuOrder = number,
            missionTypes = [MissionType.Balloon],
            missionQuantity = [1],
        });
        Transform balloon = Scene.Require<MissionsColliders>().Transform;
        balloon.Position = new Vector3(0, 2000, 20000);
        Assert.True(pilot.TakeOff() && pilot.Settle(300, Pilot.Runway.Heading));

        balloon.Position = pilot.Aircraft.Transform.PointToWorld(new Vector3(right, up, ahead));
        Game.Run(0.6f);

        Assert.Equal(expected, Advice);
    }

    [Fact]
    public void AnAirplaneClimbingTooSteeplyForATargetAboveItIsToldItWouldPassOverIt()
    {
        var pilot = (AirplanePilot)FreeFlight.Start(Game, Trainer, new DefinitionMission
        {
            city = LoadAircraftOfMenu.DefaultLocation,
            menuOrder = 1,
            missionTypes = [MissionType.Balloon],
            missionQuantity = [1],
        });
        Transform balloon = Scene.Require<MissionsColliders>().Transform;
        balloon.Position = new Vector3(0, 2000, 20000);
        Assert.True(pilot.TakeOff() && pilot.Settle(300, Pilot.Runway.Heading));
        Assert.True(pilot.Fly(() => pilot.Steer(15, 0, 1), () => pilot.Climb > 12, 10));

        balloon.Position = pilot.Position + (Pilot.DirectionOf(pilot.Heading) * 500) + (Vector3.Up * 30);
        pilot.Fly(() => pilot.Steer(15, 0, 1), 0.6f);

        Assert.Equal("You would pass over it", Advice);
    }

    // A pilot who knows nothing but the words: a bank toward the side named, wings level otherwise, and a gentle climb or
    // descent when told. Placed where only a wide turn reaches it, or where the mission put it.
    [Theory]
    [InlineData(120, -40)]
    [InlineData(-150, 60)]
    [InlineData(float.NaN, float.NaN)]
    public void APilotWhoDoesWhatTheHintsSayReachesTheBalloon(float right, float up)
    {
        const float Bank = 25;
        const float Climb = 8;
        var pilot = (AirplanePilot)FreeFlight.Start(Game, Trainer, new DefinitionMission
        {
            city = LoadAircraftOfMenu.DefaultLocation,
            menuOrder = 1,
            missionTypes = [MissionType.Balloon],
            missionQuantity = [1],
        }, byKeys: true);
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
        Game.FrameEnded += () =>
        {
            if (Advice is { } advice && (said is [] || said[^1] != advice))
            {
                said.Add(advice);
            }
        };

        Assert.True(pilot.Fly(Obey, () => !mission.PendingObjectives.Any(), 150), string.Join(" / ", said));

        Controls Obey() => Advice switch
        {
            "Target on your right" => pilot.Steer(0, Bank, AirplanePilot.CruiseThrottle),
            "Target on your left" => pilot.Steer(0, -Bank, AirplanePilot.CruiseThrottle),
            "Target above you" or "You would pass under it" or "Gain some height first" =>
                pilot.Steer(Climb, 0, AirplanePilot.CruiseThrottle),
            "Target below you" or "You would pass over it" => pilot.Steer(-Climb, 0, AirplanePilot.CruiseThrottle),
            _ => pilot.Steer(0, 0, AirplanePilot.CruiseThrottle),
        };
    }

    /// <summary>Shown, and not waiting behind another tip.</summary>
    private static bool IsSeen(string tip) => Scene.Find(tip) is { } sign && sign.Get<UiGroup>() is not { Enabled: true, Alpha: 0 };
}
