namespace Windsock.Engine;

/// <summary>The preference file and its spare copy. Each is replaced atomically, so a kill leaves the old state or the new.</summary>
internal sealed class PreferenceFile(string folder)
{
    private bool hasWarned;

    public string Folder => folder;

    public string MainPath { get; } = Path.Combine(folder, "preferences.json");

    public string SparePath => MainPath + ".good";

    public string DamagedPath => MainPath + ".damaged";

    /// <summary>
    /// The stored values. A file that cannot be read at all gives way to the spare copy; one with unreadable values keeps the
    /// rest, and those keys take the spare's values or none. Either way the damaged file is kept aside.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        Dictionary<string, object>? values = null;
        Attempt(() =>
        {
            List<string> rejected = [];
            if (!File.Exists(MainPath) || ((values = Parse(MainPath, rejected)) is not null && rejected.Count == 0))
            {
                return;
            }

            Dictionary<string, object>? spare = File.Exists(SparePath) ? Parse(SparePath, []) : null;
            string kept = Path.GetFileName(DamagedPath);
            string instead = spare is null ? "their defaults" : "the last good copy";
            Log.Warning(values is null
                ? $"{MainPath} is damaged. It is kept as {kept} and {instead} are used."
                : $"{MainPath} has values that cannot be read: {string.Join(", ", rejected)}. It is kept as {kept}, and those keys take {instead}.");

            // No key is ever removed, so whatever the spare holds and this file lacks is what was lost from it.
            values ??= [];
            foreach (var (key, value) in spare ?? [])
            {
                values.TryAdd(key, value);
            }

            File.Copy(MainPath, DamagedPath, overwrite: true);
            Write(values);
        });
        return values ?? [];
    }

    /// <summary>Writes both copies, and says whether they were written.</summary>
    public bool Write(Dictionary<string, object> values) => Attempt(() =>
    {
        byte[] bytes = PreferenceFormat.Write(values);
        Directory.CreateDirectory(folder);
        Replace(MainPath, bytes);
        Replace(SparePath, bytes);
    });

    private static Dictionary<string, object>? Parse(string path, List<string> rejected) =>
        PreferenceFormat.Read(File.ReadAllBytes(path), rejected);

    private static void Replace(string path, byte[] bytes)
    {
        string temporary = path + ".tmp";
        try
        {
            using (FileStream stream = File.Create(temporary))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            // Only a move that failed leaves it behind, as when a folder stands where the file belongs.
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }
        }
    }

    private bool Attempt(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
            {
                hasWarned = true;
                Log.Warning($"Progress cannot be kept in {folder}: {exception.Message}");
            }

            return false;
        }
    }
}
