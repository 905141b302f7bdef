using System.Runtime.InteropServices;

namespace Windsock.Desktop;

/// <summary>Tunes Linux's allocator for a software rasteriser, which keeps its textures and each frame's triangles on the C heap.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static void Tune()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;

            // A freed texture goes back to the system. Left on the heap, each location's would add to a hundred megabytes of holes.
            setOption(MappingThreshold, Megabyte);

            // What one frame frees is kept for the next.
            setOption(TrimThreshold, 32 * Megabyte);
        }
    }
}
