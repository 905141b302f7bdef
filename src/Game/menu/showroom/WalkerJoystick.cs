namespace Windsock.Game;

/// <summary>The showroom's on-screen joystick: a knob that follows the pointer inside a round pad.</summary>
public sealed class WalkerJoystick : Component
{
    public required UiPressArea pad;
    public required UiRect knob;

    /// <summary>The knob's offset, at most 1 long: x to the right, y up.</summary>
    public Vector2 Deflection { get; private set; }

    protected override void OnFrame()
    {
        Rect area = pad.Rect.ScreenArea;
        Vector2 offset = pad.IsHeld ? (Input.PointerPosition - area.Centre) / (area.Width / 2) : Vector2.Zero;
        Deflection = offset / MathF.Max(offset.Length(), 1);
        knob.AnchoredPosition = Deflection * (pad.Rect.Size - knob.Size) / 2;
    }
}
