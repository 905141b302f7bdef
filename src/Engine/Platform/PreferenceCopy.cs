namespace Windsock.Engine;

/// <summary>How a copy of the preferences was found.</summary>
internal enum CopyState
{
    Missing,
    Clean,

    // Bytes that are not all the game's own, or an entry that is not opened because it is no plain file or is empty.
    Damaged,

    // Something stands there that cannot be opened: a link to nothing, a link loop, a folder, a file that may not be read.
    Unreadable,

    // A plain file larger than the game ever writes: not opened, and so not known to be damaged.
    TooLarge,
}

/// <summary>
/// What one name of the store held when it was looked at: its state, the values that could be read, what was wrong, and the
/// file it finally led to, which is what may be written over later if it was clean.
/// </summary>
internal sealed record PreferenceCopy(string Path, CopyState State, Dictionary<string, object>? Values, List<string> Faults, FileEntry File)
{
    // Far more than every key the game has. The writer keeps to it too, so that nothing it writes is refused here.
    public const int LargestFile = 8 << 20;

    public bool IsClean => State is CopyState.Missing or CopyState.Clean;

    /// <summary>Looks at what stands at the name, without following a link until it is known to lead to a plain file.</summary>
    public static PreferenceCopy Of(string path)
    {
        FileEntry entry = FileEntry.At(path, followLinks: false);
        FileEntry target = entry.Kind == EntryKind.Link ? FileEntry.At(path, followLinks: true) : entry;
        string? refusal = (entry.Kind, target.Kind) switch
        {
            (EntryKind.None, _) => null,
            (EntryKind.Folder, _) => "a folder stands in its place",
            (EntryKind.Unreachable, _) => "it cannot be looked at",
            (EntryKind.Link, EntryKind.None) => "it links to nothing",
            (EntryKind.Link, EntryKind.Unreachable) => "its link cannot be followed",
            (EntryKind.Link, EntryKind.Folder) => "it links to a folder",
            _ => null,
        };
        return entry.Kind == EntryKind.None ? new(path, CopyState.Missing, null, [], entry)
            : refusal is not null ? new(path, CopyState.Unreadable, null, [refusal], entry)
            : target.Kind != EntryKind.File ? new(path, CopyState.Damaged, null, ["it is not a plain file"], entry)
            : target.Size == 0 ? new(path, CopyState.Damaged, null, ["it is empty"], entry)
            : target.Size > LargestFile ? new(path, CopyState.TooLarge, null, [$"it holds {target.Size:N0} bytes, more than the game writes"], entry)
            : Opened(path, target);
    }

    private static PreferenceCopy Opened(string path, FileEntry target)
    {
        List<string> faults = [];
        byte[]? bytes;
        try
        {
            bytes = ReadAtMost(path, LargestFile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new(path, CopyState.Unreadable, null, [exception.Message], target);
        }

        if (bytes is null)
        {
            return new(path, CopyState.TooLarge, null, ["it grew larger than the game writes"], target);
        }

        Dictionary<string, object>? values = PreferenceFormat.Read(bytes, faults);
        if (values is null)
        {
            faults.Add("it is not a preference file");
        }

        return new(path, faults.Count == 0 ? CopyState.Clean : CopyState.Damaged, values, faults, target);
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
}
