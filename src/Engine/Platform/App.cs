namespace Windsock.Engine;

/// <summary>The game's requests to the program that hosts it.</summary>
public static class App
{
    private const int DefaultFrameRate = 60;

    private static readonly string[] OpenableSchemes = ["http", "https", "market", "mailto"];

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    public static bool KeepScreenAwake { get; set; }

    public static bool IsQuitting { get; private set; }

    public static RunningPlatform Platform => Host.Platform;

    public static bool IsDebugBuild => Host.IsDebugBuild;

    public static string PackagedFolder => Host.PackagedFolder;

    internal static Host Host { get; private set; } = new();

    public static void Quit() => IsQuitting = true;

    /// <summary>Hands a web, store or mail address to the system. Anything else, which might start a program, is refused.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? url) && OpenableSchemes.Contains(url.Scheme))
        {
            Host.OpenUrl(url);
        }
        else
        {
            Log.Warning($"Not a web, store or mail address, so not opened: \"{address}\"");
        }
    }

    internal static void Reset(Host host)
    {
        Host = host;
        TargetFrameRate = DefaultFrameRate;
        KeepScreenAwake = IsQuitting = false;
    }
}
