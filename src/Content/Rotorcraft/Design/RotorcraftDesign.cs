namespace Windsock.Content.Rotorcraft;

/// <summary>
/// Everything that tells one rotorcraft from another. Lengths are in scene units, with z = 0 under the main rotor
/// and the ground at y = <see cref="Ground"/>. Outlines on the side are (z, y) points.
/// </summary>
public sealed record RotorcraftDesign
{
    public const float Ground = 0.08f;

    public required string Id { get; init; }

    /// <summary>What the hangar's stand and the radio know it by, where that is not the title of its sheet.</summary>
    public string? Name { get; init; }

    public required AircraftCategory Category { get; init; }

    /// <summary>The number after "1:" on the hangar's sheet.</summary>
    public required string ModelScale { get; init; }

    public required Handling Handling { get; init; }

    public required Hull Fuselage { get; init; }

    public Window[] Windows { get; init; } = [];

    public required Part[] Parts { get; init; }

    public required Rotor[] FrontRotors { get; init; }

    public required Rotor[] BackRotors { get; init; }

    public required Cockpit Cockpit { get; init; }

    public required Markings Markings { get; init; }

    /// <summary>The first is worn until the player picks another.</summary>
    public required Livery[] Liveries { get; init; }

    /// <summary>Its liveries are loose files beside the program, which players can repaint or add to.</summary>
    public bool HasLooseLiveries { get; init; }

    /// <summary>It buzzes instead of beating, and has no exhaust.</summary>
    public bool IsElectric { get; init; }

    public IEnumerable<Rotor> Rotors => FrontRotors.Concat(BackRotors);

    public IEnumerable<Rotor> LiftingRotors => Rotors.Where(rotor => rotor.Tilt.Z == 0);

    /// <summary>The length with the rotors turning.</summary>
    public float Size =>
        Rotors.Max(rotor => rotor.Hub.Z + rotor.Radius) - MathF.Min(Fuselage.TailZ, Rotors.Min(rotor => rotor.Hub.Z - rotor.Radius));

    /// <summary>The middle of the cabin, under the rotors.</summary>
    public Vector3 Centre => new(0, Fuselage.HeightAt(0, 0.5f), 0);
}
