/*
 * Moves a panel between two X positions, half a canvas width left or right of zero. toFront and
 * toBack only set the target and switch the script; OnLateFrame does the sliding. initPainel must
 * come first, because both targets derive from canvasSize.
 */
namespace Windsock.Game;

/// <summary>Slides a side panel in and out, and switches its script on and off with it.</summary>
public sealed class HUDPainel : Component
{
    private const float ShowSpeed = 3000;
    private const float HideSpeed = 6000;

    private Vector2 canvasSize;
    private Vector3 nextPosition;
    private bool iAmHiding;

    public HUDScript hudScript => field ??= Require<HUDScript>();

    private float X
    {
        get => Transform.LocalPosition.X;
        set => Transform.LocalPosition = Transform.LocalPosition with { X = value };
    }

    public void initPainel(Vector2 size)
    {
        canvasSize = size;
        X = -size.X / 2;
    }

    public void toBack()
    {
        nextPosition = new Vector3(-canvasSize.X / 2, 0, 0);
        hudScript.Enabled = false;
        iAmHiding = true;
    }

    public void toFront()
    {
        nextPosition = new Vector3(canvasSize.X / 2, 0, 0);
        // Activated before the slide, because arriving at the back deactivates the owner.
        Owner.Active = true;
        hudScript.Enabled = true;
        iAmHiding = false;
    }

    protected override void OnLateFrame()
    {
        float remaining = nextPosition.X - X;
        if (remaining == 0)
        {
            return;
        }

        float step = (remaining > 0 ? ShowSpeed : HideSpeed) * Clock.Delta;
        // True while more than three steps remain; closer than that the panel jumps to its target.
        // At 0.02 s a frame, a showing step is 60 units, so the last 180 are covered at once.
        if (MathF.Abs(remaining) - step > 2 * step)
        {
            X += MathF.CopySign(step, remaining);
            return;
        }

        X = nextPosition.X;
        // Waits for arrival, so a hiding panel stays visible while it slides.
        Owner.Active = !iAmHiding;
    }
}
