using System.Runtime.InteropServices;

namespace Windsock.Desktop;

/// <summary>
/// Linux's C allocator, which holds a software rasteriser's textures and each frame's triangles. Its tuning is in the environment
/// that the program starts with (<see cref="StartEnvironment"/>).
/// </summary>
public static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> TrimHeaps = Find();

    /// <summary>
    /// Gives the pages of the holes among what is still in use back to the system, which takes a few milliseconds. Other threads
    /// may allocate meanwhile: the allocator locks each of its heaps while it trims it.
    /// </summary>
    public static void Trim()
    {
        if (TrimHeaps is not null)
        {
            TrimHeaps(0);
        }
    }

    private static delegate* unmanaged<nuint, int> Find() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out nint address)
            ? (delegate* unmanaged<nuint, int>)address
            : null;
}
