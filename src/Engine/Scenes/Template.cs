namespace Windsock.Engine;

/// <summary>
/// A recipe for an object and everything below it. The builder fills in a fresh root standing at the origin; the result is
/// then placed, and only then do its components get their creation callbacks.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Runs the builder on the root of another template, which then adds to it.</summary>
    public void BuildOn(SceneObject root) => build(root);

    /// <summary>Creates the object with the pose that the builder gave it, local to the parent if there is one.</summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        using Lifecycle.Batch batch = Lifecycle.OpenBatch();
        var root = new SceneObject(name);
        build(root);
        if (parent is not null)
        {
            root.Transform.SetParent(parent.Transform, keepWorld: false);
        }

        return root;
    }

    public SceneObject Create(Vector3 position, Quaternion rotation)
    {
        using Lifecycle.Batch batch = Lifecycle.OpenBatch();
        SceneObject root = Create();
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        return root;
    }
}
