namespace Windsock.Engine;

/// <summary>Integers, floats and texts kept between runs. A key that holds another kind of value reads as absent.</summary>
public static class Preferences
{
    // Changes come in bursts, so they are gathered for a moment and written together.
    private const double SaveDelay = 0.5;

    private static Dictionary<string, object> values = [];
    private static PreferenceFile? file;
    private static double? changedAt;
    private static bool lastWriteFailed;
    private static bool hasToldOfFailure;

    public static IReadOnlyDictionary<string, object> All => values;

    /// <summary>Every value set so far is in the file. False while a change waits to be written, and after a write failed.</summary>
    public static bool IsSaved => changedAt is null && !lastWriteFailed;

    /// <summary>A write has failed since the game started, even if a later one went through, or nothing is written this run.</summary>
    public static bool HasFailed { get; private set; }

    /// <summary>Where the file is kept, or null when nothing is kept.</summary>
    public static string? Folder => file?.Folder;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// What the player has yet to be told about their progress, once: how it was recovered when the file was damaged or could
    /// not be read, or that it cannot be saved. Null when there is nothing new to tell.
    /// </summary>
    public static string? TakeNotice()
    {
        string? told = file?.TakeNotice();
        if (told is null && HasFailed && !hasToldOfFailure)
        {
            told = PreferenceNotice.CannotSave(Folder);
        }

        // A notice given while nothing can be written has said so already.
        hasToldOfFailure |= told is not null && HasFailed;
        return told;
    }

    /// <summary>Writes any changes now instead of in a moment, and tries again after a write that failed.</summary>
    public static void Save()
    {
        if (changedAt is not null || lastWriteFailed)
        {
            changedAt = null;
            lastWriteFailed = file?.Write(values) == PreferenceWrite.Nothing;
            HasFailed |= lastWriteFailed;
        }
    }

    internal static void SaveIfDue()
    {
        if (Clock.RealNow - changedAt >= SaveDelay)
        {
            Save();
        }
    }

    internal static void Open(string? folder)
    {
        Close();
        SizeLimitSignal.Ignored();
        file = folder is null ? null : new PreferenceFile(folder);
        values = file?.Read() ?? [];
        changedAt = null;
        lastWriteFailed = HasFailed = file?.IsHeld == true;
        hasToldOfFailure = false;
    }

    /// <summary>Lets another game have the folder; nothing more is saved until the store is opened again.</summary>
    public static void Close()
    {
        file?.Dispose();
        file = null;
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is not T stored || !stored.Equals(value))
        {
            values[key] = value;
            changedAt ??= Clock.RealNow;
        }
    }
}
