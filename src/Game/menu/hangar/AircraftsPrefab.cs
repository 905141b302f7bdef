namespace Windsock.Game;

/// <summary>Shows the chosen aircraft in the hangar, and tells the flight scene which one it is.</summary>
public sealed class AircraftsPrefab : Component
{
    /// <summary>The id of the chosen aircraft.</summary>
    public static string selectedAircraft = nameof(Aircrafts.ailerontrainner);

    public static bool IsHelicopter;

    /// <summary>False from the press of Play until a mission ends.</summary>
    public static bool InMenu = true;

    /// <summary>The resource path of an aircraft's template.</summary>
    public static string TemplatePath(string aircraft, bool isHelicopter) => (isHelicopter ? "Helicopter/" : "Aircrafts/") + aircraft;
}
