namespace Windsock.Game;

/// <summary>The constants and settings of this build. Addresses and ids are empty until a publisher fills them in.</summary>
public static class KqBuildConfig
{
    public static string COMPANY_NAME = "Brannock";
    public static string PRODUCT_NAME = "Windsock";
    public static string BUILD_VERSION = "1.0.1";
    public static string BUILD_CODE_VERSION = "10126";
    public static KqPlatformTarget BUILD_PLATFORM = KqPlatformTarget.Android_GooglePlay;
    public static bool SPLIT_ANDROID_BINARY = false;
    public static bool IOS_PAID_BUILD = false;

    /// <summary>The store's package identifier for the game.</summary>
    public static string FULL_BUNDLE_ID = "";
    public static string IOS_APP_ID = "";
    public static string MACOS_APP_ID = "";
    public static string ANDROID_LEADERBOARD_ID = "";
    public static string IOS_AD_GAME_ID = "";
    public static string ANDROID_AD_GAME_ID = "";
    public static string FEEDBACK_EMAIL = "";

    // Where the game is reviewed. Each address holds "{id}" in place of that store's id for the game.
    public static string ANDROID_REVIEW_URL = "";
    public static string IOS_REVIEW_URL = "";
    public static string MACOS_REVIEW_URL = "";

    // Where the menu's download buttons lead.
    public static string ANDROID_DOWNLOAD_URL = "";
    public static string IOS_DOWNLOAD_URL = "";

    // The game that our own banner promotes.
    public static string ANDROID_PROMOTED_GAME_URL = "";
    public static string IOS_PROMOTED_GAME_URL = "";
    public static string MACOS_PROMOTED_GAME_URL = "";

    // The developer pages of the maker and of the second publisher.
    public static string ANDROID_MAKER_URL = "";
    public static string APPLE_MAKER_URL = "";
    public static string ANDROID_PUBLISHER_URL = "";
    public static string APPLE_PUBLISHER_URL = "";
}
