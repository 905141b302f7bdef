/*
 * Duplicates a scene object and everything below it in two passes. CopyTree builds the new objects
 * and records each source object, transform and component with its counterpart in twins, then
 * RedirectFields rewrites the copied components' fields through that map. The map must be complete
 * first, since a field may refer to something visited later.
 */
using System.Collections;
using System.Reflection;

namespace Windsock.Engine;

/// <summary>Copies a live object tree. References into the tree are redirected to the copy; all others are shared.</summary>
internal sealed class Copier
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> copiedComponents = [];

    /// <summary>
    /// The batch holds creation callbacks back until this returns or an outer batch closes, so
    /// Copied reaches each component before them.
    /// </summary>
    public static SceneObject Copy(SceneObject source, Vector3 position, Quaternion rotation)
    {
        using Lifecycle.Batch batch = Lifecycle.OpenBatch();
        var copier = new Copier();
        SceneObject copy = copier.CopyTree(source, parent: null);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copier.copiedComponents.ForEach(copier.RedirectFields);
        copier.copiedComponents.ForEach(component => component.Call(Callback.Copied));
        return copy;
    }

    private SceneObject CopyTree(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Name, parent) { Tag = source.Tag, Layer = source.Layer, Active = source.Active };
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        twins[source] = copy;
        twins[source.Transform] = copy.Transform;

        foreach (Component component in source.Components)
        {
            Component twin = copy.Add(component.Twin());
            twins[component] = twin;
            copiedComponents.Add(twin);
        }

        foreach (Transform child in source.Transform.Children)
        {
            CopyTree(child.Owner, copy);
        }

        return copy;
    }

    /// <summary>
    /// GetFields on a derived class omits private base fields, hence the walk through the lineage.
    /// It stops short of Component, so the Owner set by Add is left alone.
    /// </summary>
    private void RedirectFields(Component component)
    {
        foreach (FieldInfo field in ComponentKind.Lineage(component.GetType()).SelectMany(type => type.GetFields(OwnFields)))
        {
            if (!field.FieldType.IsValueType)
            {
                field.SetValue(component, Redirect(field.GetValue(component)));
            }
        }
    }

    /// <summary>
    /// One-dimensional arrays and lists are duplicated before their items are redirected, which
    /// keeps the source's collections intact. Whatever matches no case, such as a string or
    /// dictionary, stays shared.
    /// </summary>
    private object? Redirect(object? value) => value switch
    {
        null => null,
        _ when twins.TryGetValue(value, out object? twin) => twin,
        Array { Rank: 1 } array => RedirectItems((IList)array.Clone()),
        IList list and not Array => RedirectItems((IList)Activator.CreateInstance(list.GetType(), [list])!),
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Retarget)]),
        _ => value,
    };

    private IList RedirectItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            items[i] = Redirect(items[i]);
        }

        return items;
    }

    /// <summary>
    /// Given one handler on a copied component and one on an outside object, the first is rebound
    /// to the twin and the second kept.
    /// </summary>
    private Delegate Retarget(Delegate handler) => handler.Target is not null && twins.TryGetValue(handler.Target, out object? twin)
        ? handler.Method.CreateDelegate(handler.GetType(), twin)
        : handler;
}
