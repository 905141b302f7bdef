using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>A camera that draws what it looks at in the middle of the part of the screen that the menu's panels leave free.</summary>
internal class OffCentreLens : WideLens
{
    private const float TopMargin = HeaderPanel.Height;

    /// <summary>The room that the side panel takes, in canvas units.</summary>
    public required float leftMargin;

    /// <summary>The room that panels take on the right, in canvas units. The Play button takes only a corner, so it counts for half.</summary>
    protected virtual float RightMargin => PlayPanel.Width / 2;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        View.LensShift = new Vector2(leftMargin - RightMargin, Strips.Height - TopMargin) / CanvasSize;
    }
}
