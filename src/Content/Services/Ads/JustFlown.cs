using Windsock.Content.Airplanes;
using Windsock.Content.Startup;

namespace Windsock.Content.Services;

/// <summary>
/// The aircraft and mission of the flight under way or just ended. Before any flight, or in a developer scene with an airframe of
/// its own, the aircraft is the one in the hangar and the mission is not known.
/// </summary>
internal static class JustFlown
{
    private static string? Aircraft =>
        KqGameManager.currentAirplane?.name is { } flown && Enum.TryParse(flown, out Aircrafts _) ? flown
        : Enum.TryParse(AircraftsPrefab.selectedAircraft, out Aircrafts _) ? AircraftsPrefab.selectedAircraft
        : null;

    public static bool IsRotorcraft => Aircraft is { } id ? MissionsHandler.IsHelicopter(id) : AircraftsPrefab.IsHelicopter;

    public static Flyer Kind => IsRotorcraft ? Flyer.Rotorcraft
        : Aircraft is { } id && FlightTunings.For(id).Class is AircraftPadrao.Fighter or AircraftPadrao.Jato ? Flyer.Jet
        : Flyer.Propeller;

    /// <summary>What the mission asked for: none after free flight, and null while no mission is known.</summary>
    public static IReadOnlyCollection<MissionType>? Objectives => KqGameManager.currentMission?.missionTypes;
}
