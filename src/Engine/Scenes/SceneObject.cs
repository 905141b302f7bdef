using System.Runtime.InteropServices;

namespace Windsock.Engine;

/// <summary>A named node of the scene: a <see cref="Engine.Transform"/> and the components that give it looks and behaviour.</summary>
public sealed partial class SceneObject : Destroyable
{
    private readonly List<Component> components = [];
    private string name;
    private bool active = true;

    /// <summary>Creates an object at its parent's origin and on its parent's layer.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        this.name = name;
        Layer = parent?.Layer ?? 0;
        Transform = new Transform(this, parent?.Transform);
        Scene.ObjectCount++;
        RefreshActivity();
    }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Owner;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras, rays and contacts choose objects by layer.</summary>
    public int Layer { get; set; }

    /// <summary>Keeps a root object, with everything below it, when another scene is loaded.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>Active itself, and so is everything above it.</summary>
    public bool IsActiveInScene { get; private set; }

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public string Name
    {
        get => name;
        set
        {
            if (IsActiveInScene)
            {
                SceneIndex.Remove(this);
            }

            name = value;
            if (IsActiveInScene)
            {
                SceneIndex.Add(this);
            }
        }
    }

    /// <summary>The object's own switch; see also <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Counts the times that the object has left the scene, which is how its routines know to end.</summary>
    internal int Deactivations { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        if (IsActiveInScene)
        {
            SceneIndex.Add(component);
            Lifecycle.Notify(component);
        }

        return component;
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default)
    {
        var child = new SceneObject(childName, this);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>A copy of this object and everything below it. References within it lead into the copy.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation) => Copier.Copy(this, position, rotation);

    public override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        End();
        Transform.Unlink();
    }

    public override string ToString() => Parent is null ? name : $"{Parent}/{name}";

    internal void Detach(Component component) => components.Remove(component);

    internal void OnParentChanged()
    {
        RefreshActivity();
        for (int i = 0; i < components.Count; i++)
        {
            components[i].Call(Callback.ParentChanged);
        }
    }

    private void RefreshActivity()
    {
        bool inScene = active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (inScene == IsActiveInScene)
        {
            return;
        }

        using Lifecycle.Batch batch = Lifecycle.OpenBatch();
        IsActiveInScene = inScene;
        if (inScene)
        {
            SceneIndex.Add(this);
            components.ForEach(SceneIndex.Add);
        }
        else
        {
            Deactivations++;
            SceneIndex.Remove(this);
            components.ForEach(SceneIndex.Remove);
        }

        components.ForEach(Lifecycle.Notify);
        foreach (Transform child in Transform.Children)
        {
            child.Owner.RefreshActivity();
        }
    }

    private void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Scene.ObjectCount--;
        foreach (Component component in components.ToArray())
        {
            component.End();
        }

        foreach (Transform child in Transform.Children.ToArray())
        {
            child.Owner.End();
        }
    }
}
