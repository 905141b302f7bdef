namespace Windsock.Game.Movrin;

/// <summary>The facade's banner.</summary>
public static class MVBannerAd
{
    internal static AdDisplayListener? Listener { get; private set; }

    public static void SetDisplayListener(AdDisplayListener listener) => Listener = listener;

    public static void ShowWithOptions(MVBannerShowOptions options)
    {
        if (!AdReporter.InMenuScene)
        {
            MovrinAds.Network?.Show(AdType.BANNER, true);
        }
    }

    public static void Hide() => MovrinAds.Network?.Show(AdType.BANNER, false);

    /// <summary>Whether a network banner is up. Only its height is known, and stands in every field of the rectangle.</summary>
    public static bool GetCurrentBannerDimensions(out Rect dimensions)
    {
        float height = MovrinAds.Network?.GetBannerHeight() ?? 0;
        dimensions = new Rect(height, height, height, height);
        return height > 0;
    }
}
