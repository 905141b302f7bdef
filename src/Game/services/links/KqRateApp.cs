using System.Net;
using static Windsock.Game.KqBuildConfig;

namespace Windsock.Game;

/// <summary>Takes the player to the game's review page, or to a feedback mail.</summary>
public static class KqRateApp
{
    public static void StartRateApp()
    {
        switch (BUILD_PLATFORM)
        {
            case KqPlatformTarget.Android_GooglePlay:
                OpenReviews("StartRateApp - GooglePlay", ANDROID_REVIEW_URL, FULL_BUNDLE_ID);
                break;
            case KqPlatformTarget.Apple_MacOSX:
                OpenReviews("StartRateApp - MacOSX", MACOS_REVIEW_URL, MACOS_APP_ID);
                break;
            case KqPlatformTarget.Apple_iOS:
                OpenReviews("StartRateApp - iOS iTunes Store", IOS_REVIEW_URL, IOS_APP_ID);
                break;
        }
    }

    public static void SendEmail()
    {
        string platform = BUILD_PLATFORM.ToString().Replace('_', ' ');
        string subject = $"[REVIEW] {PRODUCT_NAME} - {platform} - {BUILD_VERSION}({BUILD_CODE_VERSION})";
        StoreLinks.Open("feedback", StoreLinks.WithId("mailto:{id}?subject=" + MyEscapeURL(subject), FEEDBACK_EMAIL));
    }

    /// <summary>Escapes a text for a mail link, where a plus sign does not stand for a space.</summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    private static void OpenReviews(string logLine, string address, string id)
    {
        Log.Info(logLine);
        StoreLinks.Open("reviews", StoreLinks.WithId(address, id));
    }
}
