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
    [InlineData(1, -300, 0, "Target on your left")]
    [InlineData(1, 300, 0, "Target on your right")]
    [InlineData(1, 0, 200, "Target above you")]
    [InlineData(1, 0, 0, null)]
    [InlineData(4, 300, 0, null)]
    public void TheEasyMissionsSayWhereATargetIsUnlessItIsAhead(int number, float right, float up, string? expected)
    {
        Pilot pilot = FreeFlight.Start(Game, Trainer, new DefinitionMission
        {
            city = LoadAircraftOfMenu.DefaultLocation,
            menuOrder = number,
            missionTypes = [MissionType.Balloon],
            missionQuantity = [1],
        });
        Transform balloon = Scene.Require<MissionsColliders>().Transform;
        balloon.Position = Vector3.Up * 2000;
        Assert.True(pilot.TakeOff() && pilot.Settle(100, Pilot.Runway.Heading));

        balloon.Position = pilot.Aircraft.Transform.PointToWorld(new Vector3(right, up, 300));
        Game.Run(0.6f);

        Assert.Equal(expected, Advice);
    }

    /// <summary>Shown, and not waiting behind another tip.</summary>
    private static bool IsSeen(string tip) => Scene.Find(tip) is { } sign && sign.Get<UiGroup>() is not { Enabled: true, Alpha: 0 };
}
