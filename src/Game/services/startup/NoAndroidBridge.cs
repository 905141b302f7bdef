namespace Windsock.Game;

/// <summary>The bridge on a desktop, which has no activity and says so.</summary>
public sealed class NoAndroidBridge : IAndroidBridge
{
    public string PackageName => throw Unavailable();

    public void StartActivity(AndroidIntent intent) => throw Unavailable();

    private static PlatformNotSupportedException Unavailable() => new("The Android activity is not available on this platform.");
}
