namespace Windsock.Engine;

/// <summary>How setting an entry aside went.</summary>
internal enum SetAside
{
    Kept,
    Failed,

    // Every name a copy may be kept under is taken.
    NoRoom,
}

/// <summary>
/// Making, clearing and setting aside the entries of the store's folder. Every file is made new by a call that fails where
/// anything already stands at the name, so nothing is ever written through a link or blocks on a pipe.
/// </summary>
internal static class StoreEntries
{
    public const int MostKeptCopies = 1000;

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Writes a new file, first clearing whatever stands at the name.</summary>
    public static void CreateNew(string path, byte[] bytes, UnixFileMode mode)
    {
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                Write(path, bytes, mode);
                return;
            }
            catch (IOException) when (attempt == 0 && FileEntry.At(path, followLinks: false).Kind != EntryKind.None)
            {
                if (Clear(path) != SetAside.Kept)
                {
                    throw;
                }
            }
        }
    }

    /// <summary>The mode that a file written in place of this one should have: its own, or the owner's alone.</summary>
    public static UnixFileMode ModeFor(FileEntry replaced) =>
        replaced.Kind == EntryKind.File && replaced.Mode != 0 ? replaced.Mode & ~(UnixFileMode.SetUser | UnixFileMode.SetGroup) : OwnerOnly;

    /// <summary>
    /// Frees a name the store makes its files under. A link, a pipe or a device is removed as an entry, which leaves whatever
    /// it leads to alone; so is a file of this user's that has no other name, which only a write cut short leaves there.
    /// Anything else is moved aside.
    /// </summary>
    public static SetAside Clear(string path)
    {
        FileEntry entry = FileEntry.At(path, followLinks: false);
        bool isRemoved = entry.Kind is EntryKind.Link or EntryKind.Special
            || (entry.Kind == EntryKind.File && entry.Links <= 1 && entry.Owner == FileEntry.OwnUser);
        if (!isRemoved)
        {
            return MoveAside(path, path + ".kept", out _);
        }

        try
        {
            File.Delete(path);
            return SetAside.Kept;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return SetAside.Failed;
        }
    }

    /// <summary>Moves an entry, as it is, to the first of <paramref name="first"/>, .2, .3 … at which nothing stands.</summary>
    public static SetAside MoveAside(string path, string first, out string? keptAs)
    {
        keptAs = null;
        for (int number = 1; number <= MostKeptCopies; number++)
        {
            string name = number == 1 ? first : $"{first}.{number}";
            if (FileEntry.At(name, followLinks: false).Kind != EntryKind.None)
            {
                continue;
            }

            try
            {
                FileEntry.Rename(path, name);
                keptAs = name;
                return SetAside.Kept;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Taken in the meantime, try the next; anything else means that nothing can be moved here.
                if (FileEntry.At(name, followLinks: false).Kind == EntryKind.None)
                {
                    return SetAside.Failed;
                }
            }
        }

        return SetAside.NoRoom;
    }

    private static void Write(string path, byte[] bytes, UnixFileMode mode)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = mode;
        }

        // Fails where anything stands at the name, so that only a file this call made is removed when it cannot be finished.
        var stream = new FileStream(path, options);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
        }
        catch (IOException)
        {
            TryDelete(path);
            throw;
        }
        catch (ArgumentOutOfRangeException exception)
        {
            // How the standard library reports a write past the process's file-size limit.
            TryDelete(path);
            throw new IOException("The system allows no file that large here.", exception);
        }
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
}
