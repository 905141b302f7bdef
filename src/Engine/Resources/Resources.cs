namespace Windsock.Engine;

/// <summary>Loads the running game's resources by path.</summary>
public static class Resources
{
    public static ResourceLibrary Library { get; internal set; } = new();

    /// <summary>The resource at a path, or null when there is none of that kind.</summary>
    public static T? Load<T>(string path) where T : class => Library.Load(path) as T;

    /// <summary>A resource that the game's content must provide.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");
}
