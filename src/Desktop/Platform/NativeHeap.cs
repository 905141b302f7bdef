using System.Runtime.InteropServices;

namespace Windsock.Desktop;

/// <summary>Tunes Linux's allocator for a software rasteriser, which keeps its textures and each frame's triangles on the C heap.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int ArenaLimit = -8;
    private const int Megabyte = 1 << 20;

    private static delegate* unmanaged<nuint, int> trim;

    /// <summary>Call first of all, before other threads start allocating.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out nint setOptionAddress)
            || !NativeLibrary.TryGetExport(library, "malloc_trim", out nint trimAddress))
        {
            return;
        }

        var setOption = (delegate* unmanaged<int, int, int>)setOptionAddress;

        // A freed texture goes back to the system. Left on the heap, each location's would add to a hundred megabytes of holes.
        setOption(MappingThreshold, Megabyte);

        // What one frame frees is kept for the next.
        setOption(TrimThreshold, 32 * Megabyte);

        // Painters run on many threads, and each thread's own heap would keep the holes that its pictures leave.
        setOption(ArenaLimit, 4);
        trim = (delegate* unmanaged<nuint, int>)trimAddress;
    }

    /// <summary>Gives the pages of the holes among what is still in use back to the system, which takes a few milliseconds.</summary>
    public static void Trim()
    {
        if (trim is not null)
        {
            trim(0);
        }
    }
}
