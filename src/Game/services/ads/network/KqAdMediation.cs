/*
 * Creates the adapter beside itself and passes its four reports upwards. Show and GetBannerHeight
 * cover banners only, and answer with nothing until OnCreated has finished.
 */
namespace Windsock.Game;

/// <summary>Owns the network adapter: starts it, and relays its reports as its own.</summary>
public sealed class KqAdMediation : AdReporter
{
    private const float StartDelay = 5;

    public KqAdNetwork_Adnexa adnexa = null!;

    private bool awaked;
    private bool bannerIsVisible;

    public void Show(AdType type, bool show)
    {
        if (awaked && type == AdType.BANNER)
        {
            bannerIsVisible = show;
            adnexa.Show(type, show);
        }
    }

    public float GetBannerHeight() => awaked && bannerIsVisible ? adnexa.GetBannerHeight() : 0;

    protected override void OnCreated()
    {
        bannerPosition = BannerScreenPosition.TOP_CENTER;
        adnexa = Owner.Add<KqAdNetwork_Adnexa>();
        // StartNetwork replaces networkConfig, so an APP_ID set earlier would be lost.
        // MovrinAds.Start sets it afterwards, within the five seconds before the adapter reads it.
        adnexa.StartNetwork(bannerPosition, StartDelay);
        adnexa.OnRewardedCompleted += RewardedCompleted;
        adnexa.OnInterstitialCompleted += InterstitialCompleted;
        adnexa.OnBannerLoaded += BannerLoaded;
        adnexa.OnBannerError += BannerError;
        awaked = true;
    }
}
