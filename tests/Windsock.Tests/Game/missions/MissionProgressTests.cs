using static Windsock.Game.MissionStatus;

namespace Windsock.Tests;

public sealed class MissionProgressTests : EngineTest
{
    [Theory]
    [InlineData(9, Unlocked, Locked, false, Completed, Unlocked, 9)]
    [InlineData(2, Completed, LandCompleted, true, LandCompleted, LandCompleted, 2)]
    [InlineData(2, LandCompleted, Unlocked, false, LandCompleted, Unlocked, 2)]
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
    public void AMissionNumberedZeroIsNeverSaved()
    {
        MissionProgress.RecordSuccess("plane", new DefinitionMission { name = "Mission_00_intro" }, landed: true);

        Assert.Empty(Preferences.All);
    }
}
