using System.Reflection;
using System.Runtime.CompilerServices;

namespace Windsock.Rig;

/// <summary>The game keeps state in static fields. This puts them back as they were when the process started.</summary>
internal static class GameStatics
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly (FieldInfo Field, object? Value)[] Initial =
    [
        .. typeof(KqTools).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsInitOnly)
            .Select(field => (field, field.GetValue(null))),
    ];

    public static void Restore()
    {
        foreach (var (field, value) in Initial)
        {
            field.SetValue(null, value);
        }
    }
}
