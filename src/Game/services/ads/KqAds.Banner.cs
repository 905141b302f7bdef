/*
 * Keeps two flags, networkBanner and backFillBanner, that say which banner is in use, and lays out
 * canvases to match. ShowBanner, HideBanner and the reports to BannerListener change the flags and
 * lead to onBannerShow. KqCanvasResizer answers that event with CheckBannerDisplayed, which
 * measures the banner and moves the canvas's content. Measuring can itself switch the flags to the
 * network's banner once that has a height. A flag change reaches the scene objects only through
 * UpdateBannerCanvas, which UseBanner calls.
 */
using Windsock.Game.Movrin;

namespace Windsock.Game;

// The banner: the network's when it has one and our own otherwise, and the room that canvases leave for it.
public sealed partial class KqAds
{
    private const float BackFillPixels = 64;
    private const float FramesPerPoll = 5;
    private const float bannerTimeOut = 3;

    public required UiRect bannerBackground;

    /// <summary>Our own promotional banner.</summary>
    public required SceneObject backFillVelmar;
    public required SceneObject bannerCanvas;

    private readonly MVBannerShowOptions showOptions = new() { Position = MVBannerShowOptions.POSITION_TOP };
    private bool backFillBanner;
    private bool networkBanner;
    /// <summary>
    /// Scale of the last canvas laid out around our own banner; SetBackgroundHeight divides by it.
    /// </summary>
    private float bannerCanvasScale = 1;
    /// <summary>
    /// No measured height equals -1, so the first banner is not taken for an unchanged one.
    /// </summary>
    private float oldBannerHeight = -1;
    private Routine? sizePoll;

    /// <summary>A banner has come, gone or changed its height.</summary>
    public event Action? onBannerShow;

    public void ShowBanner()
    {
        // Our own banner fills in unless the network's is up; a flag that is already set stays
        // set.
        backFillBanner |= !networkBanner;
        // This can reach BannerListener before it returns, so the flags may differ on the next
        // line.
        MVBannerAd.ShowWithOptions(showOptions);
        UpdateBannerCanvas();
        onBannerShow?.Invoke();
    }

    public void HideBanner()
    {
        // The flags are cleared before the event, so that canvases measuring in response get an
        // offset of 0 and take back their full height.
        UseBanner(network: false, backFill: false);
        MVBannerAd.Hide();
        onBannerShow?.Invoke();
    }

    public void OpenBackFillBanner() => StoreLinks.OpenForPlatform(
        "the promoted game",
        KqBuildConfig.ANDROID_PROMOTED_GAME_URL,
        KqBuildConfig.IOS_PROMOTED_GAME_URL,
        KqBuildConfig.MACOS_PROMOTED_GAME_URL);

    /// <summary>Moves the canvas's content, its first child, below the banner.</summary>
    public void CheckBannerDisplayed(UiCanvas canvas)
    {
        if (canvas.Mode == CanvasMode.World)
        {
            return;
        }

        SceneObject content = canvas.Transform.Children[0].Owner;
        if (content.Get<UiRect>() is { } rect)
        {
            GetBannerSizeAndUpdateRectTransform(canvas, rect);
        }
        else
        {
            Log.Error($"[CANVAS SETUP ERROR] : o filho ({content.Name}) do canvas ({canvas.Name}) não tem um UiRect");
        }
    }

    /// <summary>Lowers the rectangle's top edge by the banner's height, and says whether a network banner is up.</summary>
    public bool GetBannerSizeAndUpdateRectTransform(UiCanvas canvas, UiRect rect)
    {
        bool isUp = MVBannerAd.GetCurrentBannerDimensions(out Rect banner);
        float pixels = 0;
        // A network banner counts only while one of the flags is set. After HideBanner the offset
        // is therefore 0, whatever height is reported.
        if (isUp && (networkBanner || backFillBanner))
        {
            pixels = banner.Height;
            UseBanner(network: true, backFill: false);
        }
        else if (backFillBanner)
        {
            pixels = BackFillPixels;
            bannerCanvasScale = canvas.ScaleFactor;
            SetBackgroundHeight(pixels);
            UseBanner(network: false, backFill: true);
        }

        // Screen pixels are turned into canvas units: 64 pixels at a scale factor of 2 lower the
        // top edge by 32.
        rect.OffsetMax = new Vector2(0, -pixels / canvas.ScaleFactor);
        return isUp;
    }

    private void UpdateBannerCanvas()
    {
        backFillVelmar.Active = backFillBanner && !networkBanner;
        bannerCanvas.Active = networkBanner || backFillBanner;
    }

    private void UseBanner(bool network, bool backFill)
    {
        networkBanner = network;
        backFillBanner = backFill;
        UpdateBannerCanvas();
    }

    private void SetBackgroundHeight(float pixels) => bannerBackground.OffsetMax = new Vector2(0, pixels / bannerCanvasScale);

    private void BannerListener(string adState, string adTag)
    {
        if (adState == AdStates.Loaded)
        {
            UseBanner(network: true, backFill: false);
            // Stopping the earlier poll leaves just one to write oldBannerHeight and the
            // background.
            sizePoll?.Stop();
            sizePoll = Run(CheckBannerSize());
        }
        else if (adState == AdStates.Error)
        {
            UseBanner(network: false, backFill: true);
            onBannerShow?.Invoke();
        }
    }

    // A banner is reported as loaded before it is on the screen, so its height has to be waited for.
    private IEnumerator<Wait> CheckBannerSize()
    {
        float countTimeout = 0;
        MVBannerAd.GetCurrentBannerDimensions(out Rect newRectBanner);
        // A height equal to the last one may belong to the previous banner, so it gets one wait
        // before it is accepted.
        bool waiting = newRectBanner.Height == 0 || newRectBanner.Height == oldBannerHeight;
        while (waiting)
        {
            // Each pass waits for about five frames, or 0.083 seconds at 60 frames a second. Once
            // the sum passes 3 seconds the loop ends, even with a height of 0.
            float dt = FramesPerPoll * Clock.RealDelta;
            MVBannerAd.GetCurrentBannerDimensions(out newRectBanner);
            countTimeout += dt;
            yield return Wait.RealSeconds(dt);
            waiting = countTimeout <= bannerTimeOut && newRectBanner.Height == 0;
        }

        oldBannerHeight = newRectBanner.Height;
        SetBackgroundHeight(oldBannerHeight);
        onBannerShow?.Invoke();
        UpdateBannerCanvas();
    }
}
