using Windsock.Game.Movrin;

namespace Windsock.Game;

/// <summary>Decides what advertising the player sees. This half starts the chain and serves the full-screen ads.</summary>
public sealed partial class KqAds : Component
{
    /// <summary>The reward kind of an interstitial request.</summary>
    public const int NoReward = 0;

    /// <summary>Our own card, for when the network has nothing ready. It closes itself.</summary>
    public required UiCanvas interstitialCanvas;

    private bool shouldShowFullAd;
    private (int Kind, float Amount) reward;

    /// <summary>A video was watched to its end. Carries the reward kind and amount of its request.</summary>
    public event Action<int, float>? onRewardedCompleted;

    public void AwakeCustom()
    {
        MovrinAds.Start(KqBuildConfig.IOS_AD_GAME_ID, KqBuildConfig.ANDROID_AD_GAME_ID);
        MVBannerAd.SetDisplayListener(BannerListener);
        MVInterstitialAd.SetDisplayListener(InterstitialListener);
        MVIncentivizedAd.SetDisplayListener(RewardedListener);
        UseBanner(network: false, backFill: true);
    }

    /// <summary>Says whether something was shown. Every rewarded request is, but only every second interstitial request.</summary>
    public bool ShowFullAd(int rewardKind, float amount)
    {
        if (rewardKind == NoReward && KqTools.Social.spendProbability)
        {
            return false;
        }

        if (rewardKind == NoReward && !shouldShowFullAd)
        {
            shouldShowFullAd = true;
            return false;
        }

        shouldShowFullAd = false;
        reward = (rewardKind, amount);
        HideBanner();
        ShowBestFullAd();
        return true;
    }

    public void FullAdCompleted()
    {
        onRewardedCompleted?.Invoke(reward.Kind, reward.Amount);
        ShowBanner();
    }

    public void FetchMVIncentivizedAd() => MVIncentivizedAd.Fetch();

    public void ShowDashboard()
    {
        if (App.IsDebugBuild)
        {
            MovrinAds.ShowMediationTestSuite();
        }
    }

    private void ShowBestFullAd()
    {
        if (MVIncentivizedAd.IsAvailable())
        {
            MVIncentivizedAd.Show();
        }
        else if (MVInterstitialAd.IsAvailable())
        {
            MVInterstitialAd.Show();
        }
        else
        {
            Log.Info("[KqAds] ShowFullAd: none_available");
            interstitialCanvas.Owner.Active = true;
        }
    }

    private void InterstitialListener(string adState, string adTag)
    {
        Log.Info($"[KqAds] interstitialListener adState: {adState} adTag: {adTag}");
        FollowFullAd(adState, completedState: AdStates.Hide);
    }

    private void RewardedListener(string adState, string adTag)
    {
        Log.Info($"[KqAds] rewardedListener adState: {adState} adTag: {adTag}");
        FollowFullAd(adState, completedState: AdStates.RewardEarned);
    }

    private void FollowFullAd(string adState, string completedState)
    {
        if (adState == completedState)
        {
            FullAdCompleted();
        }
        else if (adState is AdStates.AudioStarting or AdStates.AudioFinished)
        {
            KqTools.MuteAudio(adState == AdStates.AudioStarting);
        }
    }
}
