namespace Windsock.Game;

/// <summary>Keeps the advertising banner hidden for as long as it is enabled.</summary>
public sealed class HideBannerOnMenu : Component
{
    protected override void OnStart() => KeepHidedBanner();

    protected override void OnEnabled() => Every(0.1f, 1, KeepHidedBanner);

    protected override void OnDisabled() => Cancel(KeepHidedBanner);

    private void KeepHidedBanner() => KqTools.Ads.HideBanner();
}
