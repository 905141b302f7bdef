namespace Windsock.Game;

/// <summary>The constants and settings of this build. Addresses and ids are empty until a publisher fills them in.</summary>
public static class KqBuildConfig
{
    public static string COMPANY_NAME = "Brannock";
    public static string BUILD_VERSION = "1.0.1";
    public static string BUILD_CODE_VERSION = "10126";
    public static KqPlatformTarget BUILD_PLATFORM = KqPlatformTarget.Android_GooglePlay;
    public static bool SPLIT_ANDROID_BINARY = false;

    /// <summary>The store's package identifier for the game.</summary>
    public static string FULL_BUNDLE_ID = "";
}
