namespace Windsock.Engine;

/// <summary>What a write reached: neither copy, the file alone, or the file and its spare.</summary>
internal enum PreferenceWrite
{
    Nothing,
    FileOnly,
    Both,
}

/// <summary>
/// The preference file and its spare copy. Each is replaced atomically, so a kill leaves the old state or the new; a file that
/// cannot be read, or is damaged, is never written over unless it has first been kept aside under a name of its own.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    // Far more than every key the game has; anything larger is not a file this game wrote.
    private const int LargestFile = 4 << 20;
    private const int MostKeptCopies = 1000;

    private bool hasWarned;
    private bool hasWarnedOfSpare;

    // Where something stands that could neither be read nor kept aside, so that nothing is written over it while it is there.
    private string? heldFor;

    private enum Found
    {
        Nothing,
        Unreadable,
        Unopened,
        Read,
    }

    public string Folder => folder;

    public string MainPath { get; } = Path.Combine(folder, "preferences.json");

    public string SparePath => MainPath + ".good";

    /// <summary>Where the first damaged file is kept; later ones are numbered after it.</summary>
    public string DamagedPath => MainPath + ".damaged";

    public string UnreadablePath => MainPath + ".unreadable";

    /// <summary>What the player should be told about reading the file, or null when it was read as it was written.</summary>
    public string? Notice { get; private set; }

    /// <summary>Nothing is written this run, to leave as it stands a file that could be neither read nor kept aside.</summary>
    public bool IsHeld => heldFor is not null;

    /// <summary>
    /// The stored values. A file that cannot be read at all gives way to the spare copy; one with unreadable values keeps the
    /// rest, and those keys take the spare's values or none. Either way the file is kept aside before anything is written.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        var (found, values, faults, bytes) = Load(MainPath);
        if (found == Found.Read && values is not null && faults.Count == 0)
        {
            return values;
        }

        var (spareFound, spare, spareFaults, _) = Load(SparePath);
        if (found == Found.Nothing)
        {
            return spareFound == Found.Nothing ? [] : ReadSpareAlone(spareFound, spare, spareFaults);
        }

        bool wasRead = values is not null;
        values ??= [];

        // No key is ever removed, so whatever the spare holds and this file lacks is what was lost from it.
        foreach (var (key, value) in spare ?? [])
        {
            values.TryAdd(key, value);
        }

        string? kept = null;
        if (found == Found.Unreadable && spare is null)
        {
            // With no copy to go on, this may be the only record of the player's progress: it is left for the next run to read.
            heldFor = MainPath;
        }
        else
        {
            kept = bytes is null ? MoveAside(MainPath, found == Found.Unreadable ? UnreadablePath : DamagedPath) : KeepCopy(bytes);

            // A spare that cannot be read may hold what the damaged file lost, so it is not written over either.
            heldFor = kept is null ? MainPath
                : spareFound == Found.Unreadable && MoveAside(SparePath, SparePath + ".unreadable") is null ? SparePath
                : null;
        }

        string problem = string.Join("; ", faults);
        Log.Warning(kept is null
            ? $"{MainPath} cannot be used ({problem}) and is left as it is; nothing is written this run."
            : $"{MainPath} cannot be used ({problem}). It is kept as {Path.GetFileName(kept)}, and {(spare is null ? "defaults fill" : "the last good copy fills")} what it lacks.");
        Notice = Tell(found == Found.Unreadable, wasRead, spare is not null, kept);
        if (heldFor == SparePath)
        {
            Notice = Notice[..^1] + ", but the spare copy could not be read or set aside, so nothing is saved this run.";
        }

        if (heldFor is null)
        {
            Write(values);
        }

        return values;
    }

    // The file is always written before its spare, so a spare alone means the file was lost after it was set aside. A spare
    // that cannot be read whole is set aside as the file would be, before anything is written over it.
    private Dictionary<string, object> ReadSpareAlone(Found spareFound, Dictionary<string, object>? spare, List<string> faults)
    {
        if (spareFound == Found.Read && spare is not null && faults.Count == 0)
        {
            Log.Warning($"{MainPath} is missing, so the last good copy is used.");
            Notice = "Your saved progress was missing. The last good copy was used.";
            Write(spare);
            return spare;
        }

        bool unreadable = spareFound == Found.Unreadable;
        string? kept = MoveAside(SparePath, SparePath + (unreadable ? ".unreadable" : ".damaged"));
        string recovered = spare is null ? "so the game starts afresh" : "what could be read of it was kept";
        string problem = string.Join("; ", faults);
        if (kept is null)
        {
            heldFor = SparePath;
            Log.Warning($"{MainPath} is missing and {SparePath} cannot be used ({problem}); it is left as it is and nothing is written this run.");
            Notice = $"Your saved progress was missing and its last good copy {(unreadable ? "could not be read" : "was damaged")}; {recovered}, but the copy could not be kept aside, so nothing is saved this run.";
            return spare ?? [];
        }

        Log.Warning($"{MainPath} is missing and {SparePath} cannot be used ({problem}). It is kept as {Path.GetFileName(kept)}.");
        Notice = $"Your saved progress was missing and its last good copy {(unreadable ? "could not be read" : "was damaged")}, {recovered}; that copy is kept as {Path.GetFileName(kept)}.";
        if (spare is not null)
        {
            Write(spare);
        }

        return spare ?? [];
    }

    /// <summary>Writes both copies, and says which were written.</summary>
    public PreferenceWrite Write(Dictionary<string, object> values)
    {
        if (heldFor is not null)
        {
            // Once whatever stood there is gone, nothing can be lost by writing.
            if (IsOccupied(heldFor))
            {
                return PreferenceWrite.Nothing;
            }

            heldFor = null;
        }

        byte[] bytes = PreferenceFormat.Write(values);
        if (!Attempt(() => Directory.CreateDirectory(folder), ref hasWarned, "Progress cannot be kept in")
            || !Attempt(() => Replace(ThroughLink(MainPath), bytes), ref hasWarned, "Progress cannot be kept in"))
        {
            return PreferenceWrite.Nothing;
        }

        return Attempt(() => Replace(ThroughLink(SparePath), bytes), ref hasWarnedOfSpare, "Progress is kept, but with no spare copy, in")
            ? PreferenceWrite.Both
            : PreferenceWrite.FileOnly;
    }

    private string Tell(bool unreadable, bool wasRead, bool hadSpare, string? kept)
    {
        string what = unreadable ? "could not be read" : "was damaged";
        string recovered = (wasRead, hadSpare) switch
        {
            (true, true) => "What could be read was kept and the last good copy filled in the rest",
            (true, false) => "What could be read was kept",
            (false, true) => "The last good copy was used",
            (false, false) => "No good copy was found, so the game starts afresh",
        };
        if (kept is not null)
        {
            return $"Your saved progress {what}. {recovered}; the {(unreadable ? "unreadable" : "damaged")} file is kept as {Path.GetFileName(kept)}.";
        }

        return unreadable && !hadSpare
            ? $"Your saved progress in {folder} could not be read and there is no good copy. You can play on from the start, but nothing is saved this run, so that it is not written over."
            : $"Your saved progress {what}. {recovered}, but the file could not be kept aside, so nothing is saved this run and it is left as it is.";
    }

    // What stands at a path: nothing, something that cannot be opened, something that is not opened (not a plain file, empty
    // or far too large: a pipe or a device would never end), or the bytes and what they hold.
    private static (Found Found, Dictionary<string, object>? Values, List<string> Faults, byte[]? Bytes) Load(string path)
    {
        List<string> faults = [];
        if (!IsOccupied(path))
        {
            return (Found.Nothing, null, faults, null);
        }

        try
        {
            if (Directory.Exists(path))
            {
                faults.Add("a folder stands in its place");
                return (Found.Unreadable, null, faults, null);
            }

            var info = new FileInfo(path);
            if (info.LinkTarget is not null)
            {
                info = info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? info;
            }

            if (!info.Exists)
            {
                faults.Add("it links to nothing");
                return (Found.Unreadable, null, faults, null);
            }

            if (info.Length is 0 or > LargestFile)
            {
                faults.Add(info.Length == 0 ? "it is empty or not a plain file" : "it is far too large");
                return (Found.Unopened, null, faults, null);
            }

            byte[]? bytes = ReadAtMost(path, LargestFile);
            if (bytes is null)
            {
                faults.Add("it is far too large");
                return (Found.Unopened, null, faults, null);
            }

            Dictionary<string, object>? values = PreferenceFormat.Read(bytes, faults);
            if (values is null)
            {
                faults.Add("it is not a preference file");
            }

            return (Found.Read, values, faults, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            faults.Add(exception.Message);
            return (Found.Unreadable, null, faults, null);
        }
    }

    private static byte[]? ReadAtMost(string path, int limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var bytes = new MemoryStream();
        byte[] chunk = new byte[1 << 16];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            if (bytes.Length + read > limit)
            {
                return null;
            }

            bytes.Write(chunk, 0, read);
        }

        return bytes.ToArray();
    }

    // A link, even one that leads nowhere, occupies its name.
    private static bool IsOccupied(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    // A link to a plain file is written through, so that the file it leads to is the one kept up to date.
    private static string ThroughLink(string path)
    {
        try
        {
            var info = new FileInfo(path);
            return info.LinkTarget is not null && info.ResolveLinkTarget(returnFinalTarget: true) is FileInfo { Exists: true } target
                ? target.FullName
                : path;
        }
        catch (IOException)
        {
            return path;
        }
    }

    private static IEnumerable<string> FreeNames(string first) =>
        Enumerable.Range(1, MostKeptCopies).Select(number => number == 1 ? first : $"{first}.{number}").Where(name => !IsOccupied(name));

    // The damaged bytes go to a name no copy has yet, so an earlier copy is never written over.
    private string? KeepCopy(byte[] bytes)
    {
        foreach (string name in FreeNames(DamagedPath))
        {
            string temporary = name + ".tmp";
            try
            {
                WriteFlushed(temporary, bytes);
                File.Move(temporary, name, overwrite: false);
                return name;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                TryDelete(temporary);
                if (!IsOccupied(name))
                {
                    return null;
                }
            }
        }

        return null;
    }

    // What cannot be read is moved, not copied, so nothing it holds is touched; a link moves as a link.
    private static string? MoveAside(string path, string first)
    {
        foreach (string name in FreeNames(first))
        {
            try
            {
                if (Directory.Exists(path))
                {
                    Directory.Move(path, name);
                }
                else
                {
                    File.Move(path, name, overwrite: false);
                }

                return name;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (!IsOccupied(name))
                {
                    return null;
                }
            }
        }

        return null;
    }

    private static void WriteFlushed(string path, byte[] bytes)
    {
        using FileStream stream = new(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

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

    private bool Attempt(Action fileWork, ref bool warned, string warning)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!warned)
            {
                warned = true;
                Log.Warning($"{warning} {folder}: {exception.Message}");
            }

            return false;
        }
    }
}
