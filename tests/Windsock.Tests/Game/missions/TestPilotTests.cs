namespace Windsock.Tests;

/// <summary>The test pilot that the campaign relies on, where the scenery makes flying a mission hard.</summary>
public sealed class TestPilotTests
{
    [Fact]
    public void AnAirlinerThatCannotOutclimbTheHillsFliesRoundThemToItsTargets()
    {
        // Here the ring lies beyond a hill that the airliner, just off the runway, cannot climb over in time.
        const int HillyMission = 6;
        using var folder = new TemporaryFolder();
        using var game = new HeadlessGame(new Host { DataFolder = folder.Path, Seed = 1491438534 });
        game.Boot().ChooseAircraft(nameof(Aircrafts.boing_747_8i_lifthanza));
        for (int number = 1; number <= HillyMission; number++)
        {
            MissionFlyer flyer = MissionFlyer.StartFromMenu(game, number);
            flyer.FlyToTheEnd();
            Assert.Equal((number, 0), (number, flyer.Crashes));
        }
    }
}
