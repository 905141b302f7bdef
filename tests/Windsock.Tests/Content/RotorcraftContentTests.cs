/*
 * Checks the rotorcraft from their models and liveries to their sound, replay and handling. The
 * content tests go through the whole fleet in one game, while the others fly a few chosen
 * aircraft. Each test creates its own games, and the livery test needs two in turn on one data
 * folder to show that a choice survives a restart.
 */
using Windsock.Content.Rotorcraft;

namespace Windsock.Tests;

public sealed class RotorcraftContentTests
{
    [Fact]
    public void EveryRotorcraftIsWithinItsBudgetAndOffersAllItsLiveries()
    {
        using var game = new HeadlessGame();
        // Both sides are sorted, so this compares the sets: a helicopter without a design fails,
        // and so does a design that is not listed as a helicopter.
        Assert.Equal(
            AircraftIds.All.Where(MissionsHandler.IsHelicopter).Order(),
            RotorcraftContent.Fleet.Select(design => design.Id).Order());
        foreach (RotorcraftDesign design in RotorcraftContent.Fleet)
        {
            SceneObject root = Resources.Require<Template>($"Helicopter/{design.Id}").Create();
            Assert.InRange(root.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh!.TriangleCount), 3000, 10_000);
            root.DestroyNow();
            game.Frame();

            // This also catches loose files that were not repainted after a livery was added or renamed.
            CustomAircraft listed = CustomAircraftController.GetCustomAircraft(design.Id)!;
            // The labels must also come in the order of the liveries, since a livery is picked by
            // its index.
            Assert.Equal(design.Liveries.Select(livery => livery.Label), listed.listOfLabels!);
            Assert.Equal(!design.HasLooseLiveries, listed.fromResources);
            // There is no assertion on the result: the change to the third livery only has to run
            // without an error.
            CustomAircraftController.ChangeAircraftTexture(design.Id, 2);
        }
    }

    [Theory]
    [InlineData("belli206", "Midnight")]
    [InlineData("dronephanton", "Survey")]
    public void ALiveryPickedInTheHangarIsWornInFlightAfterARestart(string id, string thirdLivery)
    {
        using var data = new TemporaryFolder();
        var host = new Host { DataFolder = data.Path };
        // The first game must be closed before the second starts on the same host, so that the
        // choice can reach it only through the saved data.
        using (HeadlessGame first = new HeadlessGame(host).Boot())
        {
            first.ChooseAircraft("ailerontrainner");
            // The trainer offers no livery buttons, so the button clicked below must have come
            // with the choice of the rotorcraft.
            Assert.False(HeadlessGame.CanClick("Livery 0"));
            first.ChooseAircraft(id);
            first.ClickWhenReady("Livery 2");
        }

        using var second = new HeadlessGame(host);
        Material paint = FreeFlight.Start(second, id).Aircraft.RequireChild("Model/Paintwork").Require<MeshRenderer>().Material!;
        Assert.Contains(thirdLivery, paint.MainTexture!.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void TheDroneIsShrunkFurtherOnTheStandThanAnyOtherAircraft()
    {
        using HeadlessGame game = new HeadlessGame().Boot();

        game.ChooseAircraft("dronephanton");

        Assert.Equal(0.1f, Scene.Require<MenuController>().aircraft!.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData("hmx")]
    [InlineData("dronephanton")]
    public void ItsEngineIsHeardInFlight(string id)
    {
        using var game = new HeadlessGame();
        Assert.True(FreeFlight.Start(game, id).TakeOff());
        float[] heard = new float[Mixer.SampleRate];
        Mixer.Mix(heard);

        // The upper bound keeps the mix in range, and the lower one tells an engine from near
        // silence.
        Assert.InRange(heard.Max(), 0.05f, 1);
    }

    [Fact]
    public void AfterAReplayBackToTheGroundItIsHandedBackInFlight()
    {
        using var game = new HeadlessGame();
        var pilot = (RotorcraftPilot)FreeFlight.Start(game, "hmx");
        Assert.True(pilot.TakeOff() && pilot.Fly(() => pilot.Steer(Vector3.Zero, pilot.Heading), 3));
        Vector3 left = pilot.Position;
        // The controls are let go before the replay is asked for, and the position to come back to
        // has been noted already.
        pilot.Hands.LetGo();
        game.Tap(Key.R);
        // The wait for the ground comes first, as it shows that the replay has run. The body stops
        // being kinematic once physics moves it again, and waiting for that alone could succeed
        // before the replay had begun.
        Assert.True(game.RunUntil(() => pilot.Position.Y < 0.5f, 5) && game.RunUntil(() => !pilot.Body.IsKinematic, 20));

        Assert.True(Vector3.Distance(left, pilot.Position) < 1);
        // Reaching a new place 30 to the side shows that the controls work again after the replay.
        Assert.True(pilot.HoverAt(left + (Vector3.Right * 30), heading: 200));
    }

    [Theory]
    [InlineData("belli407")]
    [InlineData("hc47")]
    public void ItPassesItsHandlingChecks(string id)
    {
        using var output = new StringWriter();
        var trial = new Trial(id, LoadAircraftOfMenu.DefaultLocation, new Report(output));
        IHandlingCheck[] checks = [new HoverCheck(), new ClimbCheck(), new HardHitCheck()];
        // The checks share one trial and write to one report, so a failure in any of them shows in
        // the final result, with the report's text as the message.
        Array.ForEach(checks, check => check.Run(trial));

        Assert.True(trial.Report.Finish() == 0, output.ToString());
    }
}
