namespace Windsock.Content.Airplanes;

/// <summary>The measures of an airplane's model that its colliders and wheels must match, in the root's axes.</summary>
public sealed record AirframeLayout
{
    public required float Span { get; init; }

    public required float NoseZ { get; init; }

    public required float TailZ { get; init; }

    /// <summary>The height of the fuselage's centre line, on which the centre of mass lies at z = 0.</summary>
    public required float FuselageY { get; init; }

    public required float FuselageRadius { get; init; }

    public required float WingY { get; init; }

    public required float WingZ { get; init; }

    /// <summary>The bottom of the right main tyre.</summary>
    public required Vector3 MainTyre { get; init; }

    /// <summary>The bottom of the nose or tail tyre.</summary>
    public required Vector3 SteeredTyre { get; init; }

    public Vector3 Cog => new(0, FuselageY, 0);
}
