namespace Windsock.Game;

/// <summary>The kinds of ad.</summary>
public enum AdType
{
    BANNER,
    INTERSTITIAL,
    REWARDED,
    NONE,
}
