namespace Windsock.Game;

/// <summary>The ids of an ad network account. Interstitials and rewarded videos share one placement.</summary>
public sealed class AdNetworkConfigType
{
    public string APP_ID = "";
    public string BANNER_ID = "banner";
    public string INTERSTITIAL_ID = "rewardedVideo";
    public string REWARDED_ID = "rewardedVideo";
}
