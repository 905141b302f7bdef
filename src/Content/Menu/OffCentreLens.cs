using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>A camera that keeps its subject in the middle of the part of the screen that the menu's panels leave free.</summary>
internal class OffCentreLens : WideLens
{
    private const float TopMargin = HeaderPanel.Height;

    /// <summary>The room that the side panel takes, in canvas units.</summary>
    public required float leftMargin;

    /// <summary>The free part's size in shares of the screen's.</summary>
    protected Vector2 FreeShare => Vector2.One - new Vector2(leftMargin, TopMargin + Strips.Height) / CanvasSize;

    /// <summary>The turn from looking straight at the subject to seeing it in the free part.</summary>
    protected Quaternion Aside
    {
        get
        {
            // The Play button takes only a corner, so it counts for half its width.
            Vector2 offset = new Vector2(leftMargin - PlayPanel.Width / 2, Strips.Height - TopMargin) / CanvasSize * View.HalfSizeAt(1);
            return Quaternion.FromEuler(float.RadiansToDegrees(MathF.Atan(offset.Y)), -float.RadiansToDegrees(MathF.Atan(offset.X)), 0);
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Aim();
    }

    protected virtual void Aim() => Transform.LocalRotation = Aside;
}
