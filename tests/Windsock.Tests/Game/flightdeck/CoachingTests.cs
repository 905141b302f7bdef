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
        balloon.Position = Vector3.Up * 2000;
        Assert.True(pilot.TakeOff() && pilot.Settle(300, Pilot.Runway.Heading));

        balloon.Position = pilot.Aircraft.Transform.PointToWorld(new Vector3(right, up, ahead));
        Game.Run(0.6f);

        Assert.Equal(expected, Advice);
    }
}
