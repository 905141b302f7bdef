namespace Windsock.Engine;

/// <summary>What a clip or a tween does when it reaches its end.</summary>
public enum Wrap
{
    /// <summary>It stops there.</summary>
    Once,

    /// <summary>It starts again from the other end.</summary>
    Loop,

    /// <summary>It runs back and forth.</summary>
    PingPong,
}
