using Windsock.Content.Modelling;
using static SDL.SDL3;

namespace Windsock.Desktop;

/// <summary>Tells the engine about this machine, and gives it the terminal for its log and the system for its links.</summary>
internal static class DesktopHost
{
    public static Host Describe(LaunchOptions options, GameWindow window) => new()
    {
        Seed = Environment.TickCount,
        Platform = OperatingSystem.IsWindows() ? RunningPlatform.Windows
            : OperatingSystem.IsMacOS() ? RunningPlatform.MacOS
            : RunningPlatform.Linux,
        SystemMemoryMegabytes = SDL_GetSystemRAM(),
        GraphicsMemoryMegabytes = window.Device.MemoryMegabytes(SDL_GetSystemRAM()),
        ProcessorCount = Environment.ProcessorCount,
        ScreenSize = window.PixelSize,
        Dpi = window.Dpi,
        IsDebugBuild = options.Debug,
        QualityLevel = options.QualityLevel ?? Quality.Automatic,
        DataFolder = options.DataFolder,
        WriteLog = WriteLog,
        OpenUrl = OpenUrl,
    };

    public static void RequireFont()
    {
        if (Typefaces.Regular.GlyphCount == 0)
        {
            throw new StartUpException("No font was found: install one, such as Noto Sans or DejaVu Sans.");
        }
    }

    private static void WriteLog(LogLevel level, string message)
    {
        // A name read from a file could hold characters that a terminal obeys; a line break is the only one passed on.
        message = string.Join('\n', Array.ConvertAll(message.Split('\n'), Log.Printable));
        if (level == LogLevel.Info)
        {
            Console.WriteLine(message);
        }
        else
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    }

    private static void OpenUrl(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri))
        {
            Log.Warning($"{url} could not be opened: {SDL_GetError()}");
        }
    }
}
