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

    /// <summary>The throttle key that gives a throttle: the key marked 1 is idle, and each one after it adds a tenth.</summary>
    public static int KeyFor(float throttle) => 1 + (int)MathF.Round(10 * throttle);
}
