namespace Windsock.Game;

/// <summary>A link of the ad chain, with the four reports that travel up it from the network to the policy.</summary>
public abstract class AdReporter : Component
{
    public BannerScreenPosition bannerPosition;

    public event Action? OnRewardedCompleted;

    public event Action? OnInterstitialCompleted;

    public event Action? OnBannerLoaded;

    public event Action? OnBannerError;

    /// <summary>No network banner is shown or reported in a menu scene.</summary>
    public static bool InMenuScene => Scene.Name.Contains("menu", StringComparison.OrdinalIgnoreCase);

    protected void RewardedCompleted() => OnRewardedCompleted?.Invoke();

    protected void InterstitialCompleted() => OnInterstitialCompleted?.Invoke();

    protected void BannerLoaded() => OnBannerLoaded?.Invoke();

    protected void BannerError() => OnBannerError?.Invoke();
}
