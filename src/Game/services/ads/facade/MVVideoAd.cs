namespace Windsock.Game.Movrin;

/// <summary>The facade's plain video, which the network serves as an interstitial.</summary>
public sealed class MVVideoAd : MVFullScreenAd<MVVideoAd>
{
    protected override AdType Kind => AdType.INTERSTITIAL;
}
