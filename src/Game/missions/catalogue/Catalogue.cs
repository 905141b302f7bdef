namespace Windsock.Game;

/// <summary>Where the catalogue texts are, and reading one of them in menu order.</summary>
public static class Catalogue
{
    public const string GroupsPath = "Menu/Data/Airplanes/Airplane_Groups";
    public const string CitiesPath = "Menu/Data/Cities/Cities";

    public static string AirplanesPath(string group) => $"Menu/Data/Airplanes/{group.ToLowerInvariant()}_airplanes";

    /// <summary>The missions that the globe shows for an aircraft.</summary>
    public static string MissionsPath(string aircraft) => $"Menu/Data/Missions/NewMissions/{aircraft}_Missions";

    /// <summary>An aircraft's missions at one location.</summary>
    public static string MissionsPath(string aircraft, string city) =>
        $"Menu/Data/Missions/{aircraft.Trim().ToLowerInvariant()}_{city.Trim().ToLowerInvariant()}_missions";

    /// <summary>The records of a catalogue that must be there, sorted by <see cref="MenuDefinition.menuOrder"/>.</summary>
    /// <exception cref="FormatException">The text is broken.</exception>
    public static List<T> Read<T>(string path) where T : MenuDefinition, new() => Read<T>(Resources.Require<TextResource>(path));

    public static List<T> Read<T>(TextResource catalogue) where T : MenuDefinition, new()
    {
        List<T> records = [];
        ObjectDefinition.LoadXmlIntoList(catalogue.Text, records);
        return [.. records.OrderBy(record => record.menuOrder)];
    }
}
