namespace Windsock.Rig;

/// <summary>Finds the tool's plug-in classes, so that adding a verb or a gallery section means adding one file.</summary>
public static class Discover
{
    public static IEnumerable<T> All<T>() => typeof(Discover).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
