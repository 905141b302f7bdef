/*
 * Lists the names of the Aircrafts enum as ids, without its Count member.
 */
namespace Windsock.Rig;

public static class AircraftIds
{
    public static string[] All { get; } = [.. Enum.GetNames<Aircrafts>().Where(name => name != nameof(Aircrafts.Count))];
}
