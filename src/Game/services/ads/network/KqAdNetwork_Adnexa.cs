/*
 * Waits out the start delay, then registers with the SDK, initializes it and loads a banner. Show
 * turns requests into SDK calls, and the OnAdnexa callbacks turn the SDK's answers into ready
 * flags and reports for the mediation. StartNetwork has to run first, because it creates the
 * configuration and the array that SetReady writes to. bannerIsVisible follows the SDK's shown
 * callback rather than the request, so the height stays 0 until a banner is really up.
 */
namespace Windsock.Game;

/// <summary>Drives the video-ad SDK on the same object: starts it, keeps a banner loaded and passes on what it reports.</summary>
public sealed class KqAdNetwork_Adnexa : KqAdNetwork, IVideoAdListener
{
    private const float BannerRetrySeconds = 30;

    private bool bannerIsVisible;

    public IVideoAdSdk Sdk
    {
        // Looked up on first use and then kept, unless one has been assigned beforehand.
        get => field ??= Require<IVideoAdSdk>();
        set;
    }

    public override void StartNetwork(BannerScreenPosition position, float delay)
    {
        base.StartNetwork(position, delay);
        After(delay, Initialize);
    }

    public override void Show(AdType type, bool show)
    {
        switch (type)
        {
            case AdType.REWARDED when show:
                Sdk.Show(networkConfig.REWARDED_ID);
                break;
            case AdType.INTERSTITIAL when show:
                Sdk.Show(networkConfig.INTERSTITIAL_ID);
                break;
            case AdType.BANNER when show && !InMenuScene:
                BannerOn();
                BannerLoaded();
                break;
            // Also catches a request to show in a menu scene, which hides the banner instead.
            // Full-screen types with show false match no case and do nothing.
            case AdType.BANNER:
                BannerOff();
                break;
        }
    }

    public override float GetBannerHeight() => bannerIsVisible && !InMenuScene ? BannerSize.Height : 0;

    public void OnAdnexaReady(string placementId)
    {
        string id = placementId.Trim();
        if (id == networkConfig.INTERSTITIAL_ID)
        {
            SetReady(AdType.INTERSTITIAL, true);
        }

        // Not an else branch: both ids are the same placement by default, so one report has to
        // mark both types ready.
        if (id == networkConfig.REWARDED_ID)
        {
            SetReady(AdType.REWARDED, true);
        }
    }

    public void OnAdnexaDidError(string message) => Log.Error("[KqAdNework_Adnexa] OnAdnexaDidError: " + message);

    public void OnAdnexaDidStart(string placementId) => Log.Info("[KqAdNework_Adnexa] OnAdnexaDidStart: " + placementId);

    public void OnAdnexaDidFinish(string placementId, ShowResult result)
    {
        Log.Info($"[KqAdNework_Adnexa] OnAdnexaDidFinish: {placementId} | ShowResult: {result}");
        // Only a video watched to its end is reported, so a skipped or failed one earns nothing.
        if (result != ShowResult.Finished)
        {
            return;
        }

        // With the shared placement this branch takes interstitials too; the next one is reached
        // only when the two ids differ.
        if (placementId == networkConfig.REWARDED_ID)
        {
            RewardedCompleted();
        }
        else if (placementId == networkConfig.INTERSTITIAL_ID)
        {
            InterstitialCompleted();
        }
    }

    private void Initialize()
    {
        Sdk.DebugMode = false;
        // Listening starts before initialization, so that no early report from the SDK is missed.
        Sdk.AddListener(this);
        Sdk.Initialize(networkConfig.APP_ID, testMode: App.IsDebugBuild);
        LoadBanner();
    }

    // The position is set before and after, as an SDK may only take it once it has a banner.
    private void LoadBanner()
    {
        Sdk.BannerPosition = bannerPosition;
        Sdk.LoadBanner(networkConfig.BANNER_ID, () => SetReady(AdType.BANNER, true), OnBannerFailed);
        Sdk.BannerPosition = bannerPosition;
    }

    private void OnBannerFailed(string error)
    {
        // An empty network is the normal state of a build without an account, and nothing to alarm anyone with.
        Action<string> log = error == IVideoAdSdk.NoFill ? Log.Info : Log.Error;
        log("[KqAdNetwork_Adnexa] OnBannerFailed: " + error);
        SetReady(AdType.BANNER, false);
        bannerIsVisible = false;
        // Dropping a retry that is still waiting keeps repeated failures from piling up several
        // loads; one is then due in 30 seconds.
        Cancel(LoadBanner);
        After(BannerRetrySeconds, LoadBanner);
        BannerError();
    }

    private void BannerOn()
    {
        Sdk.BannerPosition = bannerPosition;
        Sdk.ShowBanner(networkConfig.BANNER_ID, OnBannerShown);
        // Reported before the SDK confirms the banner, so KqAds starts polling for a height that
        // is still 0 at first.
        BannerLoaded();
        Sdk.BannerPosition = bannerPosition;
    }

    private void BannerOff()
    {
        Sdk.HideBanner();
        bannerIsVisible = false;
    }

    private void OnBannerShown()
    {
        // The scene can change between the request and this callback, so a banner that arrives in
        // a menu is taken down again.
        if (InMenuScene)
        {
            BannerOff();
            return;
        }

        bannerIsVisible = true;
        BannerLoaded();
    }
}
