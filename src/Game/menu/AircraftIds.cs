namespace Windsock.Game;

/// <summary>The names of the <see cref="Aircrafts"/> values that are aircraft, in the order of their values.</summary>
public static class AircraftIds
{
    public static string[] All { get; } = [.. Enum.GetNames<Aircrafts>().Where(name => name != nameof(Aircrafts.Count))];
}
