/*
 * Keeps live lists of active objects and components, so that lookups need no walk through the
 * scene. A component is entered under its class and its base classes below Component, so a search
 * for a base class also finds derived ones. Lookups return spans over these lists, which an add or
 * remove invalidates.
 */
using System.Collections;
using System.Runtime.InteropServices;

namespace Windsock.Engine;

/// <summary>Active objects by name and their components by class, in the order in which they became active.</summary>
internal static class SceneIndex
{
    private static readonly Dictionary<Type, IList> ByType = [];
    private static readonly Dictionary<string, List<SceneObject>> ByName = [];

    public static ReadOnlySpan<T> Of<T>() where T : Component => CollectionsMarshal.AsSpan(Typed<T>.List);

    public static ReadOnlySpan<SceneObject> Named(string name) => CollectionsMarshal.AsSpan(ByName.GetValueOrDefault(name));

    /// <summary>
    /// Creates a list on first request and returns the same one afterwards. Typed keeps a reference
    /// to it, so an entry must not be replaced.
    /// </summary>
    public static IList ListOf(Type type) =>
        CollectionsMarshal.GetValueRefOrAddDefault(ByType, type, out _) ??=
            (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;

    public static void Add(Component component)
    {
        foreach (IList list in ComponentKind.Of(component).Indexes)
        {
            list.Add(component);
        }
    }

    public static void Remove(Component component)
    {
        foreach (IList list in ComponentKind.Of(component).Indexes)
        {
            list.Remove(component);
        }
    }

    public static void Add(SceneObject sceneObject) =>
        (CollectionsMarshal.GetValueRefOrAddDefault(ByName, sceneObject.Name, out _) ??= []).Add(sceneObject);

    /// <summary>
    /// The lookup uses the current name, so a rename must call this before changing it.
    /// </summary>
    public static void Remove(SceneObject sceneObject) => ByName[sceneObject.Name].Remove(sceneObject);

    private static class Typed<T>
    {
        public static readonly List<T> List = (List<T>)ListOf(typeof(T));
    }
}
