namespace Windsock.Engine;

/// <summary>What a write reached: neither copy, the file alone, or the file and its spare.</summary>
internal enum PreferenceWrite
{
    Nothing,
    FileOnly,
    Both,
}

/// <summary>
/// The preference file and its spare copy. Each is replaced atomically, so a kill leaves the old state or the new; nothing
/// at either name is written over unless it was read this run as the game's own clean file, or has first been set aside.
/// </summary>
internal sealed class PreferenceFile(string folder) : IDisposable
{
    private PreferenceLock? folderLock;
    private bool hasWarned;
    private bool hasWarnedOfSpare;
    private Hold hold;

    // What must be gone, or set aside, before anything is written again, and the first name it would be kept under.
    private string? heldFor;
    private string? heldAs;

    // The files the two names led to when they were last read or written: only these may be written over.
    private FileEntry mainFile;
    private FileEntry spareFile;

    public string Folder => folder;

    public string MainPath { get; } = Path.Combine(folder, "preferences.json");

    public string SparePath => MainPath + ".good";

    /// <summary>Where the first damaged file is kept; later ones are numbered after it.</summary>
    public string DamagedPath => MainPath + ".damaged";

    public string UnreadablePath => MainPath + ".unreadable";

    public string LockPath => Path.Combine(folder, "preferences.lock");

    /// <summary>What the player should be told and has not been yet, or null.</summary>
    public string? Notice { get; private set; }

    /// <summary>Nothing is written this run, to leave as it stands what could be neither read nor kept aside.</summary>
    public bool IsHeld => hold != Hold.None;

    public string? TakeNotice()
    {
        string? told = Notice;
        Notice = null;
        return told;
    }

    /// <summary>
    /// The stored values. Whatever the spare holds fills what the file lacks; a copy that is not clean is set aside before
    /// anything is written, and the player is told what was found.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        TryCreateFolder();
        folderLock = PreferenceLock.Take(LockPath);
        var main = PreferenceCopy.Of(MainPath);
        var spare = PreferenceCopy.Of(SparePath);
        (mainFile, spareFile) = (main.File, spare.File);

        // No key is ever removed, so whatever the spare holds and the file lacks is what was lost from it.
        Dictionary<string, object> values = main.Values ?? [];
        foreach (var (key, value) in spare.Values ?? [])
        {
            values.TryAdd(key, value);
        }

        Recovery found = folderLock.IsTakenElsewhere ? new(main, spare, null, null, hold = Hold.SecondGame, null) : Recover(main, spare);
        Notice = PreferenceNotice.For(folder, found);
        Report(found);

        // What was recovered is written back whole, so that the next start finds both copies clean.
        bool isRecovered = found.MainKeptAs is not null || found.SpareKeptAs is not null || (main.State == CopyState.Missing && spare.Values is not null);
        if (hold == Hold.None && isRecovered)
        {
            Write(values);
        }

        return values;
    }

    /// <summary>Writes both copies, and says which were written.</summary>
    public PreferenceWrite Write(Dictionary<string, object> values)
    {
        if (!IsClear())
        {
            return PreferenceWrite.Nothing;
        }

        if (PreferenceFormat.Write(values, PreferenceCopy.LargestFile) is not { } bytes)
        {
            WarnOnce(ref hasWarned, $"Progress cannot be kept in {folder}: it has grown larger than {PreferenceCopy.LargestFile:N0} bytes.");
            return PreferenceWrite.Nothing;
        }

        if (!Attempt(() => Place(MainPath, bytes, ref mainFile), ref hasWarned, "Progress cannot be kept in"))
        {
            return PreferenceWrite.Nothing;
        }

        return Attempt(() => Place(SparePath, bytes, ref spareFile), ref hasWarnedOfSpare, "Progress is kept, but with no spare copy, in")
            ? PreferenceWrite.Both
            : PreferenceWrite.FileOnly;
    }

    public void Dispose() => folderLock?.Dispose();

    // Sets aside each copy that is not clean, the file first; what cannot be set aside holds every write for the run.
    private Recovery Recover(PreferenceCopy main, PreferenceCopy spare)
    {
        if (main.State == CopyState.Unreadable && spare.Values is null)
        {
            (hold, heldFor) = (Hold.OnlyCopy, MainPath);
            return new(main, spare, null, null, hold, heldFor);
        }

        string? mainKept = SetAsideUnclean(main);
        string? spareKept = hold == Hold.None ? SetAsideUnclean(spare) : null;
        return new(main, spare, mainKept, spareKept, hold, hold == Hold.NoRoom ? heldAs : heldFor);
    }

    private string? SetAsideUnclean(PreferenceCopy copy)
    {
        if (copy.IsClean)
        {
            return null;
        }

        SetAside result = MoveAside(copy, out string? keptAs);
        if (result != SetAside.Kept)
        {
            (hold, heldFor, heldAs) = (result == SetAside.NoRoom ? Hold.NoRoom : Hold.Unkept, copy.Path, KeptName(copy));
        }

        return keptAs;
    }

    // Every copy set aside goes this way: moved as it is to the first free name kept for what was wrong with it.
    private static SetAside MoveAside(PreferenceCopy copy, out string? keptAs) => StoreEntries.MoveAside(copy.Path, KeptName(copy), out keptAs);

    private static string KeptName(PreferenceCopy copy) => copy.Path + "." + copy.State switch
    {
        CopyState.Unreadable => "unreadable",
        CopyState.TooLarge => "large",
        CopyState.Clean => "other",
        _ => "damaged",
    };

    // A hold ends once what it was for is gone, or can now be set aside (when room has been made for another copy, say).
    private bool IsClear()
    {
        switch (hold)
        {
            case Hold.None:
                return true;
            case Hold.NoRoom or Hold.Unkept:
                hold = Hold.None;
                SetAsideUnclean(PreferenceCopy.Of(heldFor!));
                return hold == Hold.None;
            case Hold.OnlyCopy:
                hold = FileEntry.At(heldFor!, followLinks: false).Kind == EntryKind.None ? Hold.None : hold;
                return hold == Hold.None;
            default:
                return false;
        }
    }

    /// <summary>
    /// Replaces the file at a name. A link is written through only to the file it led to when it was last read or written;
    /// anything else that has come to stand there is set aside first, as it is.
    /// </summary>
    private void Place(string path, byte[] bytes, ref FileEntry known)
    {
        FileEntry entry = FileEntry.At(path, followLinks: false);
        FileEntry target = entry.Kind == EntryKind.Link ? FileEntry.At(path, followLinks: true) : entry;

        // Where the system cannot tell files apart, a plain file at the name is taken to be the one read.
        bool isKnown = target.IsSameFileAs(known) || (entry.Kind == EntryKind.File && known.Inode == 0 && !OperatingSystem.IsLinux());
        string written = path;
        if (isKnown && entry.Kind == EntryKind.Link)
        {
            written = new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)!.FullName;
        }
        else if (entry.Kind != EntryKind.None && !isKnown)
        {
            SetAsideStranger(path);
        }

        string temporary = written + ".tmp";
        StoreEntries.CreateNew(temporary, bytes, StoreEntries.ModeFor(isKnown ? target : default));
        try
        {
            File.Move(temporary, written, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            File.Delete(temporary);
            throw;
        }

        known = FileEntry.At(written, followLinks: true);
    }

    private void SetAsideStranger(string path)
    {
        var copy = PreferenceCopy.Of(path);
        if (MoveAside(copy, out string? keptAs) != SetAside.Kept)
        {
            throw new IOException($"{Log.Printable(path)} was replaced while the game ran and cannot be set aside.");
        }

        string what = copy.Faults.Count == 0 ? "a file this game did not read" : string.Join("; ", copy.Faults.Select(Log.Printable));
        Log.Warning($"{Log.Printable(path)} was replaced while the game ran ({what}); it is kept as {Path.GetFileName(keptAs)}.");
        Notice ??= PreferenceNotice.Replaced(keptAs!);
    }

    private void Report(Recovery found)
    {
        foreach (var (copy, keptAs) in new[] { (found.Main, found.MainKeptAs), (found.Spare, found.SpareKeptAs) })
        {
            if (!copy.IsClean)
            {
                string faults = string.Join("; ", copy.Faults.Select(Log.Printable));
                Log.Warning(keptAs is null
                    ? $"{Log.Printable(copy.Path)} cannot be used ({faults}) and is left as it is; nothing is written this run."
                    : $"{Log.Printable(copy.Path)} cannot be used ({faults}). It is kept as {Path.GetFileName(keptAs)}.");
            }
        }

        if (found.Main.State == CopyState.Missing && found.Spare.State == CopyState.Clean)
        {
            Log.Warning($"{Log.Printable(MainPath)} is missing, so the last good copy is used.");
        }

        if (found.Hold == Hold.SecondGame)
        {
            Log.Warning($"Another game holds {Log.Printable(LockPath)}, so nothing is saved from this one.");
        }
    }

    private void TryCreateFolder()
    {
        try
        {
            CreateFolder();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Said when a write fails, which it then will.
        }
    }

    // The player's progress is theirs alone: a folder the store makes is open to no one else.
    private void CreateFolder()
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    private bool Attempt(Action fileWork, ref bool warned, string warning)
    {
        try
        {
            CreateFolder();
            fileWork();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            WarnOnce(ref warned, $"{warning} {Log.Printable(folder)}: {exception.Message}");
            return false;
        }
    }

    private static void WarnOnce(ref bool warned, string warning)
    {
        if (!warned)
        {
            warned = true;
            Log.Warning(warning);
        }
    }
}
