/*
 * Builds the preference keys and passes values straight to and from Preferences, without checking
 * names or ranges. Mission results and the mission to preselect are kept per aircraft, while the
 * last group, aircraft and city are single values. MissionProgress decides which results are
 * stored after a flight.
 */
namespace Windsock.Game;

/// <summary>Saved progress and the player's last choices.</summary>
public static class PlayerPrefsHelper
{
    public const string DefaultAirplane = "ailerontrainner";

    private const string LastMissionPrefix = "LASTMISSION-";
    private const string LastGroupKey = "LASTPLAYEDGROUP";
    private const string LastAirplaneKey = "LASTPLAYEDAIRPLANE";
    private const string LastCityKey = "LASTCITY";

    /// <summary>
    /// A mission with nothing stored reads as Locked; a default of 0 would mean LandCompleted. The
    /// cast accepts any stored number, so a caller can receive an undefined status.
    /// </summary>
    public static MissionStatus GetMissionStatus(string airplaneName, string missionName) =>
        (MissionStatus)Preferences.GetInt(StatusKey(airplaneName, missionName), (int)MissionStatus.Locked);

    public static void SetMissionStatus(string airplaneName, string missionName, MissionStatus status) =>
        Preferences.SetInt(StatusKey(airplaneName, missionName), (int)status);

    /// <summary>The index, from 0, of the mission to preselect for an aircraft.</summary>
    public static int GetLastMission(string airplane) => Preferences.GetInt(LastMissionPrefix + airplane);

    public static void SetLastMission(string airplane, int lastmission) => Preferences.SetInt(LastMissionPrefix + airplane, lastmission);

    public static string GetLastAirplaneGroup() => Preferences.GetString(LastGroupKey);

    public static string GetLastAirplane() => Preferences.GetString(LastAirplaneKey, DefaultAirplane);

    public static void SetLastAirplane(string airplaneGroupName, string airplaneName)
    {
        Preferences.SetString(LastGroupKey, airplaneGroupName);
        Preferences.SetString(LastAirplaneKey, airplaneName);
    }

    public static string GetLastCity() => Preferences.GetString(LastCityKey, "newyork");

    public static void SetLastCity(string city) => Preferences.SetString(LastCityKey, city);

    /// <summary>
    /// For example, ailerontrainner and Mission_03 give ailerontrainner_Mission_03. Changing this
    /// form would leave existing saved results unread.
    /// </summary>
    private static string StatusKey(string airplaneName, string missionName) => $"{airplaneName}_{missionName}";
}
