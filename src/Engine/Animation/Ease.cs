namespace Windsock.Engine;

/// <summary>How a <see cref="Tween"/> spreads its way over its time.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts fast, overshoots the goal and settles on it.</summary>
    Spring,
}
