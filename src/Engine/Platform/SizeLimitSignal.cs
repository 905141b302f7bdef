using System.Runtime.InteropServices;

namespace Windsock.Engine;

/// <summary>
/// A write past the process's file-size limit raises a signal that ends the process unless it is ignored; ignored, the write
/// fails like one to a full disk, and the game says that it could not save.
/// </summary>
internal static class SizeLimitSignal
{
    private const int FileSizeExceeded = 25;
    private static readonly nint Ignore = 1;

    public static void Ignored()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            signal(FileSizeExceeded, Ignore);
        }
    }

    [DllImport("libc")]
    private static extern nint signal(int number, nint handler);
}
