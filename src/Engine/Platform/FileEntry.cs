using System.Runtime.InteropServices;

namespace Windsock.Engine;

/// <summary>What kind of thing stands at a name.</summary>
internal enum EntryKind
{
    None,
    File,
    Folder,
    Link,

    // A pipe, a device or a socket: opening one may never end.
    Special,

    // Something stands there that cannot be looked at: a link loop, or a folder that may not be searched.
    Unreachable,
}

/// <summary>
/// What stands at a name, as the system sees it. Device, inode and the time of the last change say whether two names lead
/// to one file as it was (an inode is reused once its file is gone); where the system cannot tell them (anywhere but Linux
/// here), they are 0 and no two entries count as the same.
/// </summary>
internal readonly record struct FileEntry(EntryKind Kind, ulong Device, ulong Inode, long Changed, uint Owner, uint Links, UnixFileMode Mode, long Size)
{
    private const int AtWorkingFolder = -100;
    private const int AtNoFollow = 0x100;
    private const uint BasicFields = 0x7ff;

    public bool IsSameFileAs(FileEntry other) =>
        Inode != 0 && Kind == EntryKind.File && (other.Device, other.Inode, other.Changed) == (Device, Inode, Changed);

    /// <summary>The entry at the name itself, a link as a link, or what the name finally leads to.</summary>
    public static FileEntry At(string path, bool followLinks) =>
        OperatingSystem.IsLinux() ? Described(path, followLinks) : Guessed(path, followLinks);

    public static uint OwnUser => OperatingSystem.IsLinux() ? geteuid() : 0;

    /// <summary>Renames an entry of any kind, as it is, to a name at which nothing may stand.</summary>
    public static void Rename(string path, string to)
    {
        if (!OperatingSystem.IsLinux())
        {
            MoveManaged(path, to);
        }
        else if (renameat2(AtWorkingFolder, path, AtWorkingFolder, to, NoReplace) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error != NotSupported)
            {
                throw new IOException($"{Log.Printable(path)} cannot be moved to {Path.GetFileName(to)} (error {error}).", error);
            }

            // A file system that cannot promise not to replace: the name was free a moment ago.
            MoveManaged(path, to);
        }
    }

    private static void MoveManaged(string path, string to)
    {
        if (At(path, followLinks: false).Kind == EntryKind.Folder)
        {
            Directory.Move(path, to);
        }
        else
        {
            File.Move(path, to, overwrite: false);
        }
    }

    private static FileEntry Described(string path, bool followLinks)
    {
        Span<byte> found = stackalloc byte[256];
        if (statx(AtWorkingFolder, path, followLinks ? 0 : AtNoFollow, BasicFields, ref MemoryMarshal.GetReference(found)) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return new FileEntry(error is NoSuchEntry or NotAFolder ? EntryKind.None : EntryKind.Unreachable, 0, 0, 0, 0, 0, 0, 0);
        }

        uint mode = BitConverter.ToUInt16(found[28..]);
        EntryKind kind = (mode & 0xF000) switch
        {
            0x8000 => EntryKind.File,
            0x4000 => EntryKind.Folder,
            0xA000 => EntryKind.Link,
            _ => EntryKind.Special,
        };
        ulong device = ((ulong)BitConverter.ToUInt32(found[136..]) << 32) | BitConverter.ToUInt32(found[140..]);
        long changed = (BitConverter.ToInt64(found[96..]) * 1_000_000_000) + BitConverter.ToUInt32(found[104..]);
        return new FileEntry(
            kind, device, BitConverter.ToUInt64(found[32..]), changed, BitConverter.ToUInt32(found[20..]), BitConverter.ToUInt32(found[16..]),
            (UnixFileMode)(mode & 0xFFF), (long)BitConverter.ToUInt64(found[40..]));
    }

    // Elsewhere the standard library tells files, folders and links apart, though not a pipe from an empty file.
    private static FileEntry Guessed(string path, bool followLinks)
    {
        try
        {
            FileSystemInfo info = new FileInfo(path);
            if (followLinks && info.LinkTarget is not null)
            {
                info = info.ResolveLinkTarget(returnFinalTarget: true) ?? info;
            }

            EntryKind kind = !followLinks && info.LinkTarget is not null ? EntryKind.Link
                : Directory.Exists(info.FullName) ? EntryKind.Folder
                : info.Exists ? EntryKind.File
                : EntryKind.None;
            return new FileEntry(kind, 0, 0, 0, 0, 1, 0, kind == EntryKind.File ? ((FileInfo)info).Length : 0);
        }
        catch (IOException)
        {
            return new FileEntry(EntryKind.Unreachable, 0, 0, 0, 0, 0, 0, 0);
        }
    }

    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int NotSupported = 22;
    private const uint NoReplace = 1;

    [DllImport("libc", SetLastError = true)]
    private static extern int renameat2(int fromFolder, string from, int toFolder, string to, uint flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, ref byte found);

    [DllImport("libc")]
    private static extern uint geteuid();
}
