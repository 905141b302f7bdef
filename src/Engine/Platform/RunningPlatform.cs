namespace Windsock.Engine;

/// <summary>The kind of system that the game is running on.</summary>
public enum RunningPlatform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,
    WindowsStore,
}
