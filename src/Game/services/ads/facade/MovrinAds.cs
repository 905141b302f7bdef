namespace Windsock.Game.Movrin;

/// <summary>Starts the mediation, and turns its reports into ad states for the display listeners.</summary>
public static class MovrinAds
{
    private static KqAdMediation? mediation;
    private static bool awaked;

    /// <summary>The adapter, or null before the start: every facade call is ignored until then.</summary>
    internal static KqAdNetwork? Network => awaked ? mediation!.adnexa : null;

    public static void Start(string iosId, string androidId)
    {
        mediation = KqTools.Instance.Owner.Add<KqAdMediation>();
        mediation.OnBannerLoaded += Mediation_OnBannerLoaded;
        mediation.OnBannerError += Mediation_OnBannerError;

        // Interstitials share the rewarded placement, so their completion arrives as this one.
        mediation.OnRewardedCompleted += Mediation_OnRewardedCompleted;
        mediation.adnexa.networkConfig.APP_ID = KqBuildConfig.BUILD_PLATFORM == KqPlatformTarget.Apple_iOS ? iosId : androidId;
        awaked = true;
    }

    /// <summary>A mediation over a single network has no test suite.</summary>
    public static void ShowMediationTestSuite()
    {
    }

    public static void Mediation_OnInterstitialCompleted() =>
        MVInterstitialAd.Listener?.Invoke(AdStates.Hide, nameof(Mediation_OnInterstitialCompleted));

    private static void Mediation_OnRewardedCompleted() =>
        MVIncentivizedAd.Listener?.Invoke(AdStates.RewardEarned, nameof(Mediation_OnRewardedCompleted));

    private static void Mediation_OnBannerLoaded() => ReportBanner(AdStates.Loaded, nameof(Mediation_OnBannerLoaded));

    private static void Mediation_OnBannerError() => ReportBanner(AdStates.Error, nameof(Mediation_OnBannerError));

    private static void ReportBanner(string state, string tag)
    {
        if (!AdReporter.InMenuScene)
        {
            MVBannerAd.Listener?.Invoke(state, tag);
        }
    }
}
