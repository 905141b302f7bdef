namespace Windsock.Engine;

/// <summary>What a <see cref="Track"/> changes. Every kind is relative to the pose the node was built in.</summary>
public enum TrackKind
{
    /// <summary>An offset added to the local position.</summary>
    Move,

    /// <summary>Euler angles turned about the node's own axes.</summary>
    Turn,

    /// <summary>Factors on the local scale.</summary>
    Scale,
}
