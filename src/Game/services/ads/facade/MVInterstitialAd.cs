/*
 * Gives the shared base its ad type, which selects the network's interstitial placement.
 */
namespace Windsock.Game.Movrin;

/// <summary>The facade's interstitial.</summary>
public sealed class MVInterstitialAd : MVFullScreenAd<MVInterstitialAd>
{
    protected override AdType Kind => AdType.INTERSTITIAL;
}
