using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>A camera that shows more above and below on a tall screen, and not less at the sides.</summary>
internal class WideLens : Component
{
    /// <summary>The vertical angle of view on a screen of the reference shape or wider.</summary>
    public required float fieldOfView;

    protected static Vector2 CanvasSize => Display.Size / MathF.Min(Display.Width / Theme.Reference.X, Display.Height / Theme.Reference.Y);

    protected Camera View => Require<Camera>();

    protected override void OnLateFrame()
    {
        float halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfView / 2)) * CanvasSize.Y / Theme.Reference.Y;
        View.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight));
    }
}
