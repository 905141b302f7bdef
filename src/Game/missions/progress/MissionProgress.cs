namespace Windsock.Game;

/// <summary>What finishing a mission does to the saved progress. Progress only ever goes forward.</summary>
public static class MissionProgress
{
    public const int MissionsPerAircraft = 15;

    /// <summary>Starts the names of practice missions, whose results are not saved.</summary>
    public const string UnsavedPrefix = "Mission_00_";

    public static string MissionName(int number) => $"Mission_{number:00}";

    public static void RecordSuccess(string aircraft, DefinitionMission mission, bool landed)
    {
        if (mission.name.StartsWith(UnsavedPrefix, StringComparison.Ordinal))
        {
            return;
        }

        // A mission once landed stays landed: finishing it again without the landing does not take the landing away.
        landed |= PlayerPrefsHelper.GetMissionStatus(aircraft, mission.name) == MissionStatus.LandCompleted;
        PlayerPrefsHelper.SetMissionStatus(aircraft, mission.name, landed ? MissionStatus.LandCompleted : MissionStatus.Completed);

        if (mission.name.Split('_') is [_, var digits, ..] && int.TryParse(digits, out int number) && number < MissionsPerAircraft)
        {
            Unlock(aircraft, MissionName(number + 1));

            // The finished mission's order, counted from 1, is the index of the next one.
            PlayerPrefsHelper.SetLastMission(aircraft, mission.menuOrder);
        }
    }

    private static void Unlock(string aircraft, string mission)
    {
        MissionStatus status = PlayerPrefsHelper.GetMissionStatus(aircraft, mission);
        // A stored value that is no status at all counts as locked, and a spoilt save cannot bar the way on.
        if (status == MissionStatus.Locked || !Enum.IsDefined(status))
        {
            PlayerPrefsHelper.SetMissionStatus(aircraft, mission, MissionStatus.Unlocked);
        }
    }
}
