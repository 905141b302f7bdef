/*
 * Links a mission's city id to the text in its row. MenuButtonMission.GetCityName reads it and
 * returns an empty text for an id that is not listed.
 */
namespace Windsock.Game;

/// <summary>The name under which each of the fourteen locations is shown.</summary>
public static class CityNames
{
    /// <summary>
    /// Ids must match exactly, including case. An id entered twice would silently keep the later
    /// name.
    /// </summary>
    public static IReadOnlyDictionary<string, string> All { get; } = new Dictionary<string, string>
    {
        ["summerpark"] = "London, United Kingdom",
        ["bargteheide"] = "Beijing, China",
        ["elfarobeach"] = "Rio de Janeiro, Brazil",
        ["foggyfield"] = "Milan, Italy",
        ["gaushornermoor"] = "Sidney, Australia",
        ["golfcourse"] = "Dubai, UAE",
        ["heringsdorfairport"] = "Moscow, Russia",
        ["luebeckairport"] = "Johannesburg, South Africa",
        ["schollhall"] = "Tokyo, Japan",
        ["sportplaza"] = "Toronto, Canada",
        ["stpeter"] = "Mexico City, Mexico",
        ["tellingstedt"] = "Istambul, Turkey",
        ["wiesbeischiphorst"] = "San Francisco, USA",
        ["winterpark"] = "Alaska, USA",
    };
}
