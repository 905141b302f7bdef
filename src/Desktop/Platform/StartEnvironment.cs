using System.Runtime.InteropServices;
using System.Text;

namespace Windsock.Desktop;

/// <summary>
/// Gives the program on Linux the environment that its libraries read: the C allocator's tuning, the software rasteriser's
/// settings and the runtime's crash report. The environment cannot safely change once threads run, as one that reads it meanwhile
/// may read freed memory, and the runtime starts some before the program's first line; so the program starts itself again in its
/// own place, once, with the settings in its environment from the outset. A setting of the player's own is kept.
/// </summary>
public static unsafe class StartEnvironment
{
    private static readonly (string Name, string Value)[] Settings =
    [
        // A freed texture goes back to the system: left on the heap, each location's would add to a hundred megabytes of holes.
        // What one frame frees is kept for the next. Painters run on many threads, and each thread's own heap would keep the
        // holes that its pictures leave.
        ("GLIBC_TUNABLES", "glibc.malloc.mmap_threshold=1048576:glibc.malloc.trim_threshold=33554432:glibc.malloc.arena_max=4"),

        // The rasteriser spends most of a frame filtering textures: it filters between two mipmaps only close to where one gives
        // way to the other, and chooses them by a cheaper measure. The difference does not show.
        ("GALLIVM_PERF", "brilinear,rho_approx"),
    ];

    /// <summary>
    /// A crash in native code ends the process without a word; with these the runtime logs it and writes a report. The report goes
    /// beside the saved progress, in a folder of the player's own: in the shared temporary folder anyone could have put a link at
    /// its name beforehand.
    /// </summary>
    private static readonly (string Name, string Value)[] CrashReport =
    [
        ("DOTNET_DbgEnableMiniDump", "1"),
        ("DOTNET_DbgMiniDumpType", "1"),
        ("DOTNET_EnableCrashReport", "1"),
        ("DOTNET_DbgMiniDumpName", Path.Combine(CommandLine.UserDataFolder, "windsock-crash-%p")),
    ];

    /// <summary>Call first of all. Returns once the environment holds the settings, or when the program cannot start again.</summary>
    public static void Apply()
    {
        List<byte[]> missing = Missing();
        if (missing.Count == 0 || Environment.ProcessPath is not { } path || !NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "execve", out nint execute)
            || !NativeLibrary.TryGetExport(library, "environ", out nint environment))
        {
            return;
        }

        List<byte[]> arguments;
        try
        {
            arguments = Strings(File.ReadAllBytes("/proc/self/cmdline"));
        }
        catch (IOException)
        {
            return;
        }

        // The C library's own list, as it may have rewritten the environment that the process started with.
        byte** program = List(null, [Encoding.UTF8.GetBytes(path)]);
        byte** argv = List(null, arguments);
        byte** envp = List(*(byte***)environment, missing);
        _ = ((delegate* unmanaged<byte*, byte**, byte**, int>)execute)(program[0], argv, envp);
        NativeMemory.Free(program);
        NativeMemory.Free(argv);
        NativeMemory.Free(envp);
    }

    /// <returns>Each setting that the environment lacks, as NAME=VALUE.</returns>
    private static List<byte[]> Missing()
    {
        var missing = new List<byte[]>();
        if (!OperatingSystem.IsLinux())
        {
            return missing;
        }

        bool reportsCrashes = Environment.GetEnvironmentVariable(CrashReport[0].Name) is not null;
        foreach ((string name, string value) in reportsCrashes ? Settings : [.. Settings, .. CrashReport])
        {
            if (Environment.GetEnvironmentVariable(name) is null)
            {
                missing.Add(Encoding.UTF8.GetBytes($"{name}={value}"));
            }
        }

        return missing;
    }

    /// <summary>The texts of a list that ends each one with a zero byte, as the system keeps a process's arguments.</summary>
    private static List<byte[]> Strings(byte[] list)
    {
        var texts = new List<byte[]>();
        for (int start = 0, end; start < list.Length; start = end + 1)
        {
            end = Array.IndexOf(list, (byte)0, start) is int zero and >= 0 ? zero : list.Length;
            texts.Add(list[start..end]);
        }

        return texts;
    }

    /// <summary>
    /// A null-ended list of C strings in one block of memory: those of a list that is already one, if any, then the texts,
    /// copied into the block.
    /// </summary>
    private static byte** List(byte** first, List<byte[]> texts)
    {
        int kept = 0;
        while (first is not null && first[kept] is not null)
        {
            kept++;
        }

        int size = (kept + texts.Count + 1) * sizeof(byte*);
        foreach (byte[] text in texts)
        {
            size += text.Length + 1;
        }

        var list = (byte**)NativeMemory.AllocZeroed((nuint)size);
        for (int i = 0; i < kept; i++)
        {
            list[i] = first[i];
        }

        byte* next = (byte*)(list + kept + texts.Count + 1);
        for (int i = 0; i < texts.Count; i++)
        {
            list[kept + i] = next;
            texts[i].CopyTo(new Span<byte>(next, texts[i].Length));
            next += texts[i].Length + 1;
        }

        return list;
    }
}
