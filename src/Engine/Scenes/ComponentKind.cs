using System.Collections;
using System.Reflection;

namespace Windsock.Engine;

/// <summary>What the engine needs to know about a component class, worked out once.</summary>
internal sealed class ComponentKind
{
    private static readonly Dictionary<Type, ComponentKind> Known = [];

    private ComponentKind(Type type)
    {
        Phases = [.. new[] { Callback.PhysicsStep, Callback.Frame, Callback.LateFrame }.Where(phase => Overrides(type, phase))];
        Indexes = [.. Lineage(type).Select(SceneIndex.ListOf)];
    }

    /// <summary>The recurring callbacks that the class overrides; it costs nothing in the others.</summary>
    public Callback[] Phases { get; }

    /// <summary>The index lists of the class and of its base classes.</summary>
    public IList[] Indexes { get; }

    public static ComponentKind Of(Component component)
    {
        Type type = component.GetType();
        if (!Known.TryGetValue(type, out ComponentKind? kind))
        {
            Known[type] = kind = new ComponentKind(type);
        }

        return kind;
    }

    /// <summary>A component class and its base classes, short of <see cref="Component"/> itself.</summary>
    public static IEnumerable<Type> Lineage(Type type)
    {
        for (; type != typeof(Component); type = type.BaseType!)
        {
            yield return type;
        }
    }

    private static bool Overrides(Type type, Callback callback) =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
