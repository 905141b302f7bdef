namespace Windsock.Engine;

/// <summary>What the program around the engine provides. The defaults suit a run with no window and no files.</summary>
public sealed record Host
{
    public int Seed { get; init; }

    public RunningPlatform Platform { get; init; }

    public int SystemMemoryMegabytes { get; init; } = 8192;

    public int GraphicsMemoryMegabytes { get; init; } = 8192;

    public int ProcessorCount { get; init; } = 4;

    /// <summary>The drawable size in pixels at the start.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    /// <summary>Pixels per inch.</summary>
    public float Dpi { get; init; } = Display.PlainDpi;

    /// <summary>A developer's run, in which services work in their test modes.</summary>
    public bool IsDebugBuild { get; init; }

    public int QualityLevel { get; init; } = Quality.Automatic;

    /// <summary>The folder of the preference file; without one, preferences last as long as the run.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The folder of the loose files that are installed with the game.</summary>
    public string PackagedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Packaged");

    public Action<LogLevel, string> WriteLog { get; init; } = (_, _) => { };

    public Action<Uri> OpenUrl { get; init; } = _ => { };
}
