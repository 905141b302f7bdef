namespace Windsock.Engine;

/// <summary>Hands the frame's touches, hovering and wheel to the controls under them. Each finger works its own control.</summary>
public static class UiInput
{
    // How far, in canvas units, a press on a button may wander before it scrolls the view around the button instead.
    private const float DragThreshold = 10f;

    private static readonly Dictionary<int, Grip> Grips = [];
    private static bool hoverIsStale;

    /// <summary>The control under the mouse.</summary>
    internal static UiControl? Hovered { get; private set; }

    /// <summary>The topmost widget that stops a pointer at this screen point.</summary>
    public static UiWidget? WidgetAt(Vector2 screenPoint) => UiHitTest.Topmost(screenPoint);

    /// <summary>The control that a press at this screen point would reach, usable or not.</summary>
    public static UiControl? ControlAt(Vector2 screenPoint) => WidgetAt(screenPoint)?.GetInParents<UiControl>();

    internal static void Dispatch()
    {
        try
        {
            foreach (var touch in Input.Touches)
            {
                Dispatch(touch);
            }

            // A still mouse is tested once more after a touch, which may have changed what lies under it.
            if (hoverIsStale || Input.PointerDelta != Vector2.Zero)
            {
                Hovered = ControlAt(Input.PointerPosition);
            }

            hoverIsStale = Input.PointerWentUp;
            if (Input.Wheel != 0f && ScrollViewAround(WidgetAt(Input.PointerPosition)) is { } view)
            {
                view.Wheel(Input.Wheel);
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, nameof(UiInput));
        }
    }

    internal static void Reset()
    {
        Grips.Clear();
        Hovered = null;
        hoverIsStale = false;
    }

    private static void Dispatch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Take(touch, ControlAt(touch.Position));
        }
        else if (Grips.TryGetValue(touch.FingerId, out var grip))
        {
            Follow(touch, grip);
        }
    }

    private static void Take(Touch touch, UiControl? control)
    {
        // A list must scroll even when the drag starts on one of its locked items.
        if ((control is { IsUsable: true } ? control : ScrollViewAround(control)) is { IsHeld: false } taken)
        {
            Grips[touch.FingerId] = new Grip(taken, touch.Position);
            taken.Press(touch.Position);
        }
    }

    private static void Follow(Touch touch, Grip grip)
    {
        var control = grip.Control;
        if (!control.IsUsable || touch.Phase == TouchPhase.Cancelled)
        {
            LetGo(touch, control, clicked: false);
        }
        else if (!control.KeepsDrags && HasWandered(touch, grip) && ScrollViewAround(control) is { } view)
        {
            LetGo(touch, control, clicked: false);
            if (!touch.IsOver)
            {
                Take(touch with { Position = grip.Start }, view);
            }
        }
        else
        {
            control.Drag(touch.Position);
            if (touch.IsOver)
            {
                LetGo(touch, control, clicked: ControlAt(touch.Position) == control);
            }
        }
    }

    private static void LetGo(Touch touch, UiControl control, bool clicked)
    {
        Grips.Remove(touch.FingerId);
        if (!control.IsMissing())
        {
            control.Release(clicked);
        }
    }

    private static bool HasWandered(Touch touch, Grip grip) =>
        Vector2.Distance(touch.Position, grip.Start) > DragThreshold * (UiCanvas.Of(grip.Control)?.ScaleFactor ?? 1f);

    private static UiScrollView? ScrollViewAround(UiWidget? widget) =>
        widget?.GetInParents<UiScrollView>() is { IsUsable: true } view ? view : null;

    private readonly record struct Grip(UiControl Control, Vector2 Start);
}
