namespace Windsock.Game;

/// <summary>Where on the screen a network banner sits.</summary>
public enum BannerScreenPosition
{
    TOP_LEFT,
    TOP_CENTER,
    TOP_RIGHT,
    BOTTOM_LEFT,
    BOTTOM_CENTER,
    BOTTOM_RIGHT,
    CENTER,
}
