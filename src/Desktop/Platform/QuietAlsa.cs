using System.Runtime.InteropServices;

namespace Windsock.Desktop;

/// <summary>Linux's sound library prints a page of complaints when there is no sound card. The game's one warning says it all.</summary>
internal static unsafe class QuietAlsa
{
    public static void Apply()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
