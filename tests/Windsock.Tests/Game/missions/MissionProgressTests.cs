/*
 * Checks how a mission's outcome becomes saved progress and how that progress is shown. The theory
 * stores statuses for a mission and its successor, records a success through MissionProgress and
 * reads both back through PlayerPrefsHelper. The globe test goes the other way: it starts a
 * headless game on a hand-written preferences file and reads the statuses off the menu buttons.
 */
using static Windsock.Game.MissionStatus;

namespace Windsock.Tests;

public sealed class MissionProgressTests : EngineTest
{
    /// <summary>
    /// In the row for 14, mission 15 is unlocked and 14 becomes the last mission. In the row for 15
    /// the success is stored, but 16 stays Locked and the last mission still reads 0.
    /// </summary>
    [Theory]
    [InlineData(9, Unlocked, Locked, false, Completed, Unlocked, 9)]
    [InlineData(14, Unlocked, Locked, false, Completed, Unlocked, 14)]
    [InlineData(2, Completed, LandCompleted, true, LandCompleted, LandCompleted, 2)]
    [InlineData(2, LandCompleted, Unlocked, false, LandCompleted, Unlocked, 2)]
    [InlineData(6, Completed, Completed, false, Completed, Completed, 6)]
    [InlineData(15, Unlocked, Locked, true, LandCompleted, Locked, 0)]
    public void ASuccessIsStoredAndUnlocksTheNextMissionWithoutEverLoweringAStatus(
        int number, MissionStatus before, MissionStatus nextBefore, bool landed, MissionStatus after, MissionStatus nextAfter, int last)
    {
        var (name, next) = (MissionProgress.MissionName(number), MissionProgress.MissionName(number + 1));
        PlayerPrefsHelper.SetMissionStatus("plane", name, before);
        PlayerPrefsHelper.SetMissionStatus("plane", next, nextBefore);

        MissionProgress.RecordSuccess("plane", new DefinitionMission { name = name, menuOrder = number }, landed);

        Assert.Equal(after, PlayerPrefsHelper.GetMissionStatus("plane", name));
        Assert.Equal(nextAfter, PlayerPrefsHelper.GetMissionStatus("plane", next));
        Assert.Equal(last, PlayerPrefsHelper.GetLastMission("plane"));
    }

    [Fact]
    public void ProgressSavedInTheStoredKeyFormsIsShownOnTheGlobe()
    {
        using var folder = new TemporaryFolder();
        // The stored numbers 0, 1 and 3 must come out as LandCompleted, Completed and Unlocked.
        // Mission 4 has no entry and must read as Locked.
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), """
            { "integers": { "ailerontrainner_Mission_01": 0, "ailerontrainner_Mission_02": 1, "ailerontrainner_Mission_03": 3,
                            "LASTMISSION-ailerontrainner": 2 },
              "floats": {}, "texts": {} }
            """);
        using var game = new HeadlessGame(new Host { DataFolder = folder.Path });

        game.Boot().Run(1);
        game.Click("ButtonPlay");

        Sprite[] icons = Scene.Require<MissionsHandler>().statusIcons;
        // A button's status is taken from the position of its sprite in statusIcons, so that array
        // has to follow the order of the MissionStatus values.
        var shown = Enumerable.Range(1, 4).Select(number =>
            (MissionStatus)Array.IndexOf(icons, Scene.Require($"Mission{number}").Require<MenuButtonMission>().statusIcon.Sprite));
        Assert.Equal([LandCompleted, Completed, Unlocked, Locked], shown);
        Assert.Equal("Mission3", Scene.FindAll("Indicator").Single().Parent!.Name);
    }

    [Fact]
    public void AMissionNumberedZeroIsNeverSaved()
    {
        // menuOrder is left out and so is 0, which is what keeps this success from being stored.
        MissionProgress.RecordSuccess("plane", new DefinitionMission { name = "Mission_00_intro" }, landed: true);

        Assert.Empty(Preferences.All);
    }
}
