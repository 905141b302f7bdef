namespace Windsock.Game;

/// <summary>Keeps the advertising banner hidden for as long as it is enabled.</summary>
public sealed class HideBannerOnMenu : Component
{
    private const float FirstDelay = 0.1f;
    private const float Period = 1;

    protected override void OnStart() => KeepHidedBanner();

    protected override void OnEnabled() => Every(FirstDelay, Period, KeepHidedBanner);

    protected override void OnDisabled() => Cancel(KeepHidedBanner);

    private void KeepHidedBanner() => KqTools.Ads.HideBanner();
}
