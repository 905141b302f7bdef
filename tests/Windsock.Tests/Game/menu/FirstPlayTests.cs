/*
 * Boots two games in turn on one host, so that the second can know of the first only through what
 * was saved in the shared data folder. The first game flies mission 1 to unlock mission 2, and
 * AssertSecondMissionIsNext makes the same checks before and after the restart.
 */
namespace Windsock.Tests;

/// <summary>A new player's first minutes, by clicks and sticks alone.</summary>
public sealed class FirstPlayTests
{
    private const string Aircraft = nameof(Aircrafts.cezna_182);

    [Fact]
    public void FlyingTheFirstMissionUnlocksTheSecondForGood()
    {
        // Declared first and so disposed last, after the restarted game has ended.
        using var folder = new TemporaryFolder();
        var host = new Host { DataFolder = folder.Path };
        // The block ends the first game before the second one boots on the same folder.
        using (var game = new HeadlessGame(host))
        {
            game.Boot().ChooseAircraft(Aircraft);
            game.Click("ButtonPlay");
            Assert.Equal([MissionStatus.Unlocked, .. Enumerable.Repeat(MissionStatus.Locked, 14)], ShownStatuses());

            // Mission 2 is still locked, so pressing Play must leave the player in the menu with
            // no current mission.
            game.ChooseMission(2);
            game.Click("ButtonPlay");
            game.Run(1);
            Assert.Equal(SceneNames.Menu, Scene.Name);
            Assert.Null(KqGameManager.currentMission);

            game.Click("ButtonHangar");
            MissionFlyer flyer = MissionFlyer.StartFromMenu(game, 1);
            Assert.NotNull(Scene.Find(Aircraft));
            flyer.FlyToTheEnd();
            AssertSecondMissionIsNext(game);
        }

        using var restarted = new HeadlessGame(host);
        AssertSecondMissionIsNext(restarted.Boot());
    }

    private static MissionStatus[] ShownStatuses()
    {
        Sprite[] icons = Scene.Require<MissionsHandler>().statusIcons;
        // An icon's place in statusIcons is the number of its status, which turns the sprite shown
        // on each of the 15 rows back into a status.
        return [.. Enumerable.Range(1, 15).Select(number =>
            (MissionStatus)Array.IndexOf(icons, Scene.Require($"Mission{number}").Require<MenuButtonMission>().statusIcon.Sprite))];
    }

    private static void AssertSecondMissionIsNext(HeadlessGame game)
    {
        game.Run(1);
        game.CloseFallbackCard();
        game.Click("ButtonPlay");
        Assert.True(HeadlessGame.CanClick("Mission1"));
        var play = Scene.Require<ButtonPlay>();
        Assert.Equal((Aircraft, 2), (play.GetSelectedAirplane(), play.selectedMission!.menuOrder));
        Assert.Equal([MissionStatus.LandCompleted, MissionStatus.Unlocked, MissionStatus.Locked], ShownStatuses()[..3]);
    }
}
