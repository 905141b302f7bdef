namespace Windsock.Content.Rotorcraft;

/// <summary>What is painted on a rotorcraft in every livery.</summary>
public sealed record Markings
{
    public required string Registration { get; init; }

    public required LetteringPlace RegistrationAt { get; init; }

    /// <summary>Where a livery's title goes.</summary>
    public required LetteringPlace TitleAt { get; init; }

    /// <summary>How far up the fuselage's side the stripes run, as a share of its height.</summary>
    public float Belt { get; init; } = 0.36f;

    /// <summary>The outlines of doors and hatches, written like windows.</summary>
    public Window[] Doors { get; init; } = [];

    /// <summary>Louvred vents, as rectangles in z and y.</summary>
    public Rect[] Vents { get; init; } = [];
}
