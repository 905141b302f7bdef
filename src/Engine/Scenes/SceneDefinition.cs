namespace Windsock.Engine;

/// <summary>A scene that can be loaded: its name, and the builder that creates its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build)
{
    /// <summary>Slow work, such as generating meshes, that a background load spreads over frames before it builds the scene.</summary>
    public Func<IReadOnlyList<Action>> Preparations { get; init; } = () => [];
}
