namespace Windsock.Game;

/// <summary>The adapter between the mediation and one ad network.</summary>
public abstract class KqAdNetwork : AdReporter
{
    public AdNetworkConfigType networkConfig = new();

    protected bool[]? adTypeIsReady;

    /// <param name="delay">Seconds until the network is first spoken to.</param>
    public virtual void StartNetwork(BannerScreenPosition position, float delay)
    {
        networkConfig = new AdNetworkConfigType();
        bannerPosition = position;
        adTypeIsReady = new bool[Enum.GetValues<AdType>().Length];
    }

    public virtual bool AdAvailable(AdType type) => adTypeIsReady?[(int)type] ?? false;

    public abstract void Show(AdType type, bool show);

    /// <summary>In pixels, and 0 while no banner is up.</summary>
    public abstract float GetBannerHeight();

    protected void SetReady(AdType type, bool ready) => adTypeIsReady![(int)type] = ready;
}
