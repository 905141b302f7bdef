namespace Windsock.Engine;

/// <summary>
/// Keeps a folder to one game at a time: a lock that the system holds on an open file for as long as the game runs, and
/// drops when the game ends however it ends, so that a killed game never leaves it behind.
/// </summary>
internal sealed class PreferenceLock : IDisposable
{
    private readonly FileStream? stream;

    private PreferenceLock(FileStream? stream, bool isTakenElsewhere) => (this.stream, IsTakenElsewhere) = (stream, isTakenElsewhere);

    /// <summary>Another game has the folder: this one must not write to it.</summary>
    public bool IsTakenElsewhere { get; }

    public static PreferenceLock Take(string path)
    {
        // Whatever is not a plain file at the name (a link, a pipe, a folder) is cleared, once, before the lock is tried again.
        for (int attempt = 0; attempt < 3; attempt++)
        {
            FileEntry entry = FileEntry.At(path, followLinks: false);
            try
            {
                switch (entry.Kind)
                {
                    case EntryKind.None:
                        return new(Open(path, FileMode.CreateNew), false);
                    case EntryKind.File:
                        return new(Open(path, FileMode.Open), false);
                    default:
                        if (StoreEntries.Clear(path) != SetAside.Kept)
                        {
                            return new(null, false);
                        }

                        break;
                }
            }
            catch (UnauthorizedAccessException)
            {
                // A folder that cannot be written to: nothing can be saved there, by this game or another.
                return new(null, false);
            }
            catch (IOException) when (entry.Kind == EntryKind.File)
            {
                return new(null, true);
            }
            catch (IOException)
            {
                // Made by someone else in the meantime: look again.
            }
        }

        return new(null, false);
    }

    public void Dispose() => stream?.Dispose();

    // Opened with no sharing, the file is locked against every other game that opens it alike.
    private static FileStream Open(string path, FileMode mode)
    {
        bool isMade = mode == FileMode.CreateNew;
        var stream = new FileStream(path, new FileStreamOptions
        {
            Mode = mode,
            Access = isMade ? FileAccess.ReadWrite : FileAccess.Read,
            Share = FileShare.None,
        });
        if (isMade && !OperatingSystem.IsWindows())
        {
            // Readable by all, whatever the user's mask of modes, so that a game run by another user is kept out as well.
            File.SetUnixFileMode(stream.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        return stream;
    }
}
