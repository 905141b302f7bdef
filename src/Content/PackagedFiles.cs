using System.Reflection;

namespace Windsock.Content;

/// <summary>The files of the Data folder, which are built into this assembly under their path below that folder.</summary>
public static class PackagedFiles
{
    private const string TextExtension = ".txt";

    private static readonly Assembly Assembly = typeof(PackagedFiles).Assembly;

    public static IEnumerable<string> Paths => Assembly.GetManifestResourceNames();

    public static Stream Open(string path) =>
        Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"\"{path}\" is not among the packaged files.");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    /// <summary>Makes each text file a resource, at its path without the extension.</summary>
    public static void Register(ResourceLibrary library)
    {
        foreach (string path in Paths.Where(path => path.EndsWith(TextExtension, StringComparison.Ordinal)))
        {
            library.Add(path[..^TextExtension.Length], () => new TextResource(ReadText(path)));
        }
    }
}
