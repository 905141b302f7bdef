using System.Runtime.InteropServices;

namespace Windsock.Desktop;

/// <summary>Settings of Linux's software rasteriser, which it reads from the environment as the first context is made.</summary>
public static unsafe class SoftwareRasteriser
{
    /// <summary>
    /// Has textures filtered between two mipmaps only close to where one gives way to the other, and their mipmaps chosen by a
    /// cheaper measure: the rasteriser spends most of a frame filtering textures, and the difference does not show. Call before
    /// the first window or context is made. A setting of the player's own is kept.
    /// </summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("GALLIVM_PERF") is not null
            || !NativeLibrary.TryLoad("libc.so.6", out nint library) || !NativeLibrary.TryGetExport(library, "setenv", out nint address))
        {
            return;
        }

        var setVariable = (delegate* unmanaged<byte*, byte*, int, int>)address;
        fixed (byte* name = "GALLIVM_PERF\0"u8)
        fixed (byte* value = "brilinear,rho_approx\0"u8)
        {
            setVariable(name, value, 0);
        }
    }
}
