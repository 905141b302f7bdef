namespace Windsock.Desktop;

/// <summary>What the player asked for on the command line. Null leaves the choice to the game.</summary>
internal sealed record LaunchOptions(
    (int Width, int Height) Size,
    bool Fullscreen,
    int? FrameRate,
    int? QualityLevel,
    string DataFolder,
    string Scene,
    bool Debug = false);
