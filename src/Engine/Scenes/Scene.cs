namespace Windsock.Engine;

/// <summary>The current scene: finding things in it, and replacing it. Finding sees active objects only.</summary>
public static class Scene
{
    private static SceneLoad? incoming;

    /// <summary>Raised with the scene's name, after its creation callbacks and before its starts.</summary>
    public static event Action<string>? Loaded;

    public static string Name { get; private set; } = "";

    /// <summary>All objects that exist, active or not.</summary>
    public static int ObjectCount { get; internal set; }

    public static IReadOnlyList<Transform> Roots => Transform.Roots;

    public static T? Find<T>() where T : Component => SceneIndex.Of<T>() is [var first, ..] ? first : null;

    public static SceneObject? Find(string name) => SceneIndex.Named(name) is [var first, ..] ? first : null;

    /// <summary>A component that the scene must provide.</summary>
    public static T Require<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"The scene has no active {typeof(T).Name}.");

    /// <summary>An object that the scene must provide.</summary>
    public static SceneObject Require(string name) =>
        Find(name) ?? throw new InvalidOperationException($"The scene has no active object \"{name}\".");

    public static T[] FindAll<T>() where T : Component => SceneIndex.Of<T>().ToArray();

    /// <summary>Like <see cref="FindAll{T}"/> but free of allocation; valid until an object is added, switched or removed.</summary>
    public static ReadOnlySpan<T> Active<T>() where T : Component => SceneIndex.Of<T>();

    public static bool Exists(string name) => Resources.Library.FindScene(name) is not null;

    /// <summary>Replaces the current scene at the end of the frame.</summary>
    public static void Load(string name) => incoming = new SceneLoad(Definition(name), []);

    public static SceneLoad LoadInBackground(string name)
    {
        SceneDefinition scene = Definition(name);
        return incoming = new SceneLoad(scene, scene.Preparations()) { Lingers = true };
    }

    public static SceneLoad LoadInBackground(int buildIndex) => LoadInBackground(Resources.Library.Scenes[buildIndex].Name);

    internal static void AdvanceLoad()
    {
        if (incoming is not { } load)
        {
            return;
        }

        try
        {
            load.Advance();
            if (load.IsDone)
            {
                incoming = null;
                Enter(load.Definition);
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, $"loading \"{load.Definition.Name}\"");
        }
    }

    internal static void Reset()
    {
        DestroyRoots(_ => true);
        Lifecycle.RunStarts();
        Lifecycle.RunRemovals();
        incoming = null;
        Loaded = null;
        Name = "";
    }

    private static SceneDefinition Definition(string name) =>
        Resources.Library.FindScene(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    private static void Enter(SceneDefinition scene)
    {
        DestroyRoots(root => !root.Owner.OutlivesScene);
        Name = scene.Name;
        Clock.Scale = 1;
        using (Lifecycle.OpenBatch())
        {
            scene.Build();
        }

        Loaded?.Invoke(scene.Name);
    }

    // A removal callback may create or detach objects, so the list is read afresh each time.
    private static void DestroyRoots(Predicate<Transform> which)
    {
        while (Transform.Roots.FindLast(which) is { } root)
        {
            root.Owner.DestroyNow();
        }
    }
}
