namespace Windsock.Engine;

/// <summary>Everything that a game can load. A resource is made on first use and kept; paths ignore letter case.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Lazy<object>> resources = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<SceneDefinition> scenes = [];
    private readonly List<InputAxis> axes = [];

    internal IEnumerable<string> Paths => resources.Keys;

    /// <summary>In the order in which they were added, which is their build index. The game starts in the first.</summary>
    public IReadOnlyList<SceneDefinition> Scenes => scenes;

    internal IReadOnlyList<InputAxis> Axes => axes;

    /// <summary>Adds a resource, or replaces the one at that path.</summary>
    public void Add<T>(string path, Func<T> make) where T : class =>
        resources[path] = new Lazy<object>(make, LazyThreadSafetyMode.PublicationOnly);

    /// <summary>Adds a template named after the last part of its path.</summary>
    public void AddTemplate(string path, Action<SceneObject> build) => Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public void AddScene(SceneDefinition scene) => scenes.Add(scene);

    public void AddScene(string name, Action build) => AddScene(new SceneDefinition(name, build));

    public void AddAxis(InputAxis axis) => axes.Add(axis);

    internal object? Load(string path) => resources.GetValueOrDefault(path)?.Value;

    internal SceneDefinition? FindScene(string name) => scenes.Find(scene => scene.Name == name);
}
