namespace Windsock.Content.Rotorcraft;

/// <summary>A set of blades about a hub.</summary>
public sealed record Rotor(Vector3 Hub, float Radius, int Blades, float Chord)
{
    /// <summary>The Euler angles that turn the up axis into the rotor's shaft.</summary>
    public Vector3 Tilt { get; init; }

    /// <summary>How far the shaft reaches below the hub.</summary>
    public float Mast { get; init; } = 0.6f;

    public bool Reversed { get; init; }

    /// <summary>Short stiff blades, broad near the hub, with no hinges.</summary>
    public bool IsPropeller { get; init; }

    public Color BladeColor { get; init; } = Color.Hex(0x2E3238);

    public Color TipColor { get; init; } = Color.Hex(0xF2C230);

    /// <summary>A tail rotor, whose shaft points away from the middle.</summary>
    public static Rotor Tail(Vector3 hub, float radius, int blades, float chord) => new(hub, radius, blades, chord)
    {
        Tilt = new Vector3(0, 0, hub.X < 0 ? 90 : -90),
        Mast = MathF.Max(MathF.Abs(hub.X), 0.05f),
        TipColor = Color.Hex(0xD8362A),
    };
}
