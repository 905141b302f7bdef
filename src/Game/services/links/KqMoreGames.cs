/*
 * Chooses a pair of developer pages by looking for a fixed maker name in COMPANY_NAME, ignoring
 * case, and leaves the choice between stores to StoreLinks.
 */
using static Windsock.Game.KqBuildConfig;

namespace Windsock.Game;

/// <summary>Opens the store's page of whoever publishes this build.</summary>
public static class KqMoreGames
{
    public static void ShowMoreGames()
    {
        bool isMaker = COMPANY_NAME.Contains("VELMAR", StringComparison.OrdinalIgnoreCase);
        string android = isMaker ? ANDROID_MAKER_URL : ANDROID_PUBLISHER_URL;
        string apple = isMaker ? APPLE_MAKER_URL : APPLE_PUBLISHER_URL;
        // The Apple page is passed twice because iOS and macOS share it; other targets than these
        // and Google Play open nothing.
        StoreLinks.OpenForPlatform("more games", android, apple, apple);
    }
}
