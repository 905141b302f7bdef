namespace Windsock.Game;

/// <summary>A request to Android to open one of its screens.</summary>
public sealed record AndroidIntent(string Action, string Uri, string Category, int Flags)
{
    private const int NewTask = 0x10000000;

    /// <summary>The settings screen of an application, where its permissions are granted.</summary>
    public static AndroidIntent ApplicationSettings(string packageName) =>
        new("android.settings.APPLICATION_DETAILS_SETTINGS", $"package:{packageName}", "android.intent.category.DEFAULT", NewTask);
}
