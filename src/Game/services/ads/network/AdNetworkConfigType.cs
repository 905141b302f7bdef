namespace Windsock.Game;

/// <summary>The ids of an ad network account. Interstitials and rewarded videos share one placement.</summary>
public sealed class AdNetworkConfigType
{
    public const string VideoPlacement = "rewardedVideo";

    public string APP_ID = "";
    public string BANNER_ID = "banner";
    public string INTERSTITIAL_ID = VideoPlacement;
    public string REWARDED_ID = VideoPlacement;
}
