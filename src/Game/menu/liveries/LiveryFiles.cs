namespace Windsock.Game;

/// <summary>
/// Reads the loose livery files. Players can edit them, so no name in them is trusted:
/// only local files inside the rotorcraft folder are ever opened.
/// </summary>
internal static class LiveryFiles
{
    public const string FileScheme = "file://";

    public static string Root => Path.Join(App.PackagedFolder, CustomAircraftController.ROOT_DIRECTORY);

    /// <summary>The trimmed pieces between the semicolons of a list or a table.</summary>
    public static string[] Fields(string text) => text.Trim().Split(';', StringSplitOptions.TrimEntries);

    /// <summary>Whether a name stays in the folder that it is joined to, on any system. Logs an error when it does not.</summary>
    public static bool Accepts(string name)
    {
        bool isPlain = name.Trim('.', ' ').Length > 0 && name.AsSpan().IndexOfAny("/\\:\0") < 0;
        if (!isPlain)
        {
            Log.Error($"A livery file names \"{name}\", which is not a plain file name.");
        }

        return isPlain;
    }

    public static string? ReadText(string path) => Read(path, File.ReadAllText);

    /// <summary>The picture at a path or a file address. Logs an error and gives null when there is none.</summary>
    public static Texture? LoadTextureFromStreamingAssets(string location)
    {
        string path = location.StartsWith(FileScheme, StringComparison.Ordinal) ? location[FileScheme.Length..] : location;
        Texture? picture = Read(path, File.ReadAllBytes) is { } bytes ? Png.Decode(Path.GetFileName(path), bytes) : null;
        if (picture is null)
        {
            Log.Error("Image not found: " + location);
        }

        return picture;
    }

    private static T? Read<T>(string path, Func<string, T> read)
        where T : class
    {
        try
        {
            string folder = Path.GetFullPath(Root) + Path.DirectorySeparatorChar;
            return Path.GetFullPath(path).StartsWith(folder, StringComparison.Ordinal) ? read(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
