namespace Windsock.Content.Rotorcraft;

/// <summary>How a rotorcraft flies.</summary>
public sealed record Handling
{
    public const float UsualHoverThrottle = 0.3f;

    public required float Mass { get; init; }

    /// <summary>
    /// The throttle at which it hovers. It is one of the throttle keys' steps, and well below the half at which lift doubles.
    /// </summary>
    public float HoverThrottle { get; init; } = UsualHoverThrottle;

    /// <summary>The share of its speed that it loses per second: more makes it slower and easier to stop.</summary>
    public required float Drag { get; init; }

    public required float FastestClimb { get; init; }

    /// <summary>How hard each degree of pitch pulls it down, as an acceleration.</summary>
    public float SinkPerDegree { get; init; } = 0.03f;

    public float BootSeconds { get; init; } = 2;

    /// <summary>
    /// The most that the sticks and keys ask of the pitch, where a whole one tilts the nose a degree each physics step. Much more than
    /// this tips a rotorcraft over faster than a new pilot takes it back; much less makes its loops too slow to count. The roll keeps the
    /// whole, which a roll needs.
    /// </summary>
    public float PitchReach { get; init; } = 0.6f;

    /// <summary>The throttle key that gives a throttle: the key marked 1 is idle, and each one after it adds a tenth.</summary>
    public static int KeyFor(float throttle) => 1 + (int)MathF.Round(10 * throttle);
}
