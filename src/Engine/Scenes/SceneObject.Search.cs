namespace Windsock.Engine;

// Finding components and children. Searches below an object include the object itself and go depth first.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the object's template must provide.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
        {
            return own;
        }

        foreach (Transform child in Transform.Children)
        {
            if ((includeInactive || child.Owner.Active) && child.Owner.GetInChildren<T>(includeInactive) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(node => node.components.OfType<T>())];

    public List<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            found.Add(node);
            foreach (Transform child in node.Transform.Children)
            {
                if (includeInactive || child.Owner.Active)
                {
                    Collect(child.Owner);
                }
            }
        }
    }

    /// <summary>The object at a path of names such as "wing/aileron", active or not.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (Transform child in Transform.Children)
        {
            if (first.SequenceEqual(child.Owner.name))
            {
                return slash < 0 ? child.Owner : child.Owner.Child(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>A child that the object's template must provide.</summary>
    public SceneObject RequireChild(string path) => Child(path) ?? throw new InvalidOperationException($"\"{this}\" has no child \"{path}\".");

    /// <summary>Delivers a message to each of this object's components that listens for it, enabled or not.</summary>
    public void Send<TListener, TArgument>(Action<TListener, TArgument> deliver, TArgument argument) where TListener : class
    {
        for (int i = 0; i < components.Count && !IsDestroyed; i++)
        {
            Component component = components[i];
            try
            {
                if (component is TListener listener)
                {
                    deliver(listener, argument);
                }
            }
            catch (Exception exception)
            {
                Log.Fault(exception, component);
            }
        }
    }
}
