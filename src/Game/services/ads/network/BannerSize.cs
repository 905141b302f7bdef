namespace Windsock.Game;

/// <summary>The size of a network banner on this screen.</summary>
public static class BannerSize
{
    private const float TabletInches = 6.5f;
    private const float TabletPoints = 90;
    private const float PhonePoints = 50;
    private const float PointsPerInch = 160;

    /// <summary>In pixels.</summary>
    public static float Height => MathF.Round((IsTablet ? TabletPoints : PhonePoints) * Display.Dpi / PointsPerInch);

    // A large screen that is twice as long as it is wide still belongs to a phone.
    private static bool IsTablet => Display.Size.Length() / Display.Dpi > TabletInches
        && Math.Max(Display.Width, Display.Height) < 2 * Math.Min(Display.Width, Display.Height);
}
