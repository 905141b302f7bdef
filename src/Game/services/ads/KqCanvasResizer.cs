/*
 * Repeats the banner layout for its canvas on enabling, on start, on each onBannerShow and once a
 * second, which catches height changes that raise no event.
 */
namespace Windsock.Game;

/// <summary>Keeps the content of its canvas, the first child, below the banner.</summary>
public sealed class KqCanvasResizer : Component
{
    private const float CheckPeriod = 1;

    public UiCanvas? myCanvas;

    private KqAds ads = null!;

    protected override void OnEnabled()
    {
        ads = KqTools.Ads;
        ads.onBannerShow += OnBannerShow;
        OnBannerShow();
        Every(CheckPeriod, CheckPeriod, OnBannerShow);
    }

    protected override void OnStart() => OnBannerShow();

    /// <summary>
    /// Undoes both registrations of OnEnabled, on the same stored KqAds, so that enabling again
    /// does not double the calls.
    /// </summary>
    protected override void OnDisabled()
    {
        Cancel(OnBannerShow);
        ads.onBannerShow -= OnBannerShow;
    }

    private void OnBannerShow()
    {
        myCanvas ??= Get<UiCanvas>();
        if (myCanvas is not null)
        {
            ads.CheckBannerDisplayed(myCanvas);
        }
    }
}
