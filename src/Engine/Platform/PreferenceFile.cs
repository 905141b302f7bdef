namespace Windsock.Engine;

/// <summary>The preference file and its spare copy. Each is replaced atomically, so a kill leaves the old state or the new.</summary>
internal sealed class PreferenceFile(string folder)
{
    private bool hasWarned;

    public string MainPath { get; } = Path.Combine(folder, "preferences.json");

    public string SparePath => MainPath + ".good";

    public string DamagedPath => MainPath + ".damaged";

    public Dictionary<string, object> Read()
    {
        Dictionary<string, object>? values = null;
        Attempt(() =>
        {
            if (File.Exists(MainPath) && (values = Parse(MainPath)) is null)
            {
                Log.Warning($"{MainPath} is damaged. It is kept as {Path.GetFileName(DamagedPath)} and the last good copy is used.");
                values = File.Exists(SparePath) ? Parse(SparePath) : null;
                File.Copy(MainPath, DamagedPath, overwrite: true);
                Write(values ?? []);
            }
        });
        return values ?? [];
    }

    public void Write(Dictionary<string, object> values) => Attempt(() =>
    {
        byte[] bytes = PreferenceFormat.Write(values);
        Directory.CreateDirectory(folder);
        Replace(MainPath, bytes);
        Replace(SparePath, bytes);
    });

    private static Dictionary<string, object>? Parse(string path) => PreferenceFormat.Read(File.ReadAllBytes(path));

    private static void Replace(string path, byte[] bytes)
    {
        string temporary = path + ".tmp";
        using (FileStream stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    private void Attempt(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
            {
                hasWarned = true;
                Log.Warning($"Progress cannot be kept in {folder}: {exception.Message}");
            }
        }
    }
}
