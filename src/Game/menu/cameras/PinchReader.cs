namespace Windsock.Game;

/// <summary>Reads a two-finger pinch into a clamped scale. Bringing the fingers together raises it.</summary>
public abstract class PinchReader : Component
{
    /// <summary>The change of scale for each pixel that the fingers move.</summary>
    public float perspectiveZoomSpeed;

    public float scale;
    public float maxDistance;
    public float minDistance;

    /// <summary>A pinch was read this frame.</summary>
    public bool changed;

    // The wheel arrives as a pinch, but over a list it means scrolling.
    private static bool IsWheelOverList =>
        Input.Wheel != 0 && UiInput.ControlAt(Input.PointerPosition)?.GetInParents<UiScrollView>() is not null;

    protected override void OnFrame()
    {
        changed = Input.Touches.Length == 2 && !IsWheelOverList;
        if (changed)
        {
            (Touch first, Touch second) = (Input.Touches[0], Input.Touches[1]);
            float previous = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
            float current = Vector2.Distance(first.Position, second.Position);
            scale = Math.Clamp(scale + (previous - current) * perspectiveZoomSpeed, minDistance, maxDistance);
        }
    }
}
