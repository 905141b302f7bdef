using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>A camera that keeps its subject in the middle of the part of the screen that the menu's panels leave free.</summary>
internal class OffCentreLens : Component
{
    private const float TopMargin = HeaderPanel.Height;

    /// <summary>The room that the side panel takes, in canvas units.</summary>
    public required float leftMargin;

    /// <summary>The vertical angle of view on a screen of the reference shape or wider.</summary>
    public required float fieldOfView;

    protected Camera View => Require<Camera>();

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

    private static Vector2 CanvasSize => Display.Size / MathF.Min(Display.Width / Theme.Reference.X, Display.Height / Theme.Reference.Y);

    protected override void OnLateFrame()
    {
        // A tall screen shows more above and below, not less at the sides.
        float halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfView / 2)) * CanvasSize.Y / Theme.Reference.Y;
        View.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight));
        Aim();
    }

    protected virtual void Aim() => Transform.LocalRotation = Aside;
}
