namespace Windsock.Game.Movrin;

/// <summary>The facade's rewarded video.</summary>
public sealed class MVIncentivizedAd : MVFullScreenAd<MVIncentivizedAd>
{
    protected override AdType Kind => AdType.REWARDED;
}
