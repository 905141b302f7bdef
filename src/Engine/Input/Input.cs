namespace Windsock.Engine;

/// <summary>What the player is doing this frame. The host writes to it through <see cref="InputFeed"/>.</summary>
public static class Input
{
    private static Dictionary<string, AxisState> axes = [];

    public static ReadOnlySpan<Touch> Touches => TouchScreen.Touches;

    /// <summary>Where the mouse, or the first finger, is: pixels from the lower left corner.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    /// <summary>The pointer's motion in this frame as a pair of axes: 1 is ten pixels.</summary>
    public static Vector2 MouseMotion => PointerDelta / 10;

    /// <summary>The first finger or the left mouse button is down.</summary>
    public static bool IsPointerDown => Pointer is { IsOver: false };

    public static bool PointerWentDown => Pointer is { Phase: TouchPhase.Began };

    public static bool PointerWentUp => Pointer is { IsOver: true };

    /// <summary>Notches turned this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The device's tilt reading. A desktop lies still and flat.</summary>
    public static Vector3 Acceleration => new(0, 0, -1);

    internal static Keyboard Keyboard { get; private set; } = new();

    internal static TouchScreen TouchScreen { get; private set; } = new();

    internal static Vector2 ArrivedPointer { get; set; }

    internal static float ArrivedWheel { get; set; }

    private static Touch? Pointer { get; set; }

    public static bool IsDown(Key key) => Keyboard.IsDown(key);

    /// <summary>True for exactly one frame, and for exactly one physics step.</summary>
    public static bool WentDown(Key key) => Keyboard.WentDown(key);

    public static bool WentUp(Key key) => Keyboard.WentUp(key);

    public static bool WentDown(string button) => WentDown(axes[button].Axis.Positive);

    /// <summary>1 while only the positive key is down, -1 while only the negative one is, and otherwise 0.</summary>
    public static int Direction(Key negative, Key positive) => (IsDown(positive) ? 1 : 0) - (IsDown(negative) ? 1 : 0);

    public static float Axis(string name) => axes[name].Value;

    internal static void BeginFrame()
    {
        Keyboard.BeginFrame();
        TouchScreen.BeginFrame();
        Pointer = Touches.IsEmpty ? null : Touches[0];

        Vector2 position = Pointer?.Position ?? ArrivedPointer;
        PointerDelta = PointerWentDown ? Vector2.Zero : position - PointerPosition;
        PointerPosition = position;

        (Wheel, ArrivedWheel) = (ArrivedWheel, 0);
        if (Wheel != 0 && Touches.IsEmpty)
        {
            TouchScreen.AddPinch(position, Wheel);
        }

        foreach (AxisState state in axes.Values)
        {
            state.Value = state.Axis.Advance(state.Value, Clock.RealDelta);
        }
    }

    internal static void Reset(IEnumerable<InputAxis> namedAxes)
    {
        axes = namedAxes.ToDictionary(axis => axis.Name, axis => new AxisState(axis));
        Keyboard = new Keyboard();
        TouchScreen = new TouchScreen();
        Pointer = null;
        PointerPosition = PointerDelta = ArrivedPointer = Vector2.Zero;
        Wheel = ArrivedWheel = 0;
    }

    private sealed record AxisState(InputAxis Axis)
    {
        public float Value { get; set; }
    }
}
