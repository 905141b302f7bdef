/*
 * Accepts advertising calls without acting on them; ShowFullAd answers false for every request.
 */
namespace Windsock.Game;

public sealed class KqAds : Component
{
    public void AwakeCustom() { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public bool ShowFullAd(int rewardKind, int amount) => false;
}
