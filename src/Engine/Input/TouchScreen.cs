using System.Runtime.InteropServices;

namespace Windsock.Engine;

/// <summary>Turns finger events into one <see cref="Touch"/> a finger a frame. Even the briefest tap begins and ends in two frames.</summary>
internal sealed class TouchScreen
{
    private const int FirstPinchFinger = 1000;
    private const float PinchHalfSpan = 100;
    private const float PinchPixelsPerNotch = 20;

    private readonly List<Finger> fingers = [];
    private readonly List<Touch> touches = [];

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public void Press(int id, Vector2 position)
    {
        Lift(id, TouchPhase.Ended);
        fingers.Add(new Finger(id, position));
    }

    public void Move(int id, Vector2 position) => Held(id)?.Position = position;

    public void Lift(int id, TouchPhase ending) => Held(id)?.Ending = ending;

    public void CancelAll() => fingers.ForEach(finger => finger.Ending ??= TouchPhase.Cancelled);

    public void BeginFrame()
    {
        touches.Clear();
        foreach (Finger finger in fingers)
        {
            // A second tap of the same finger waits until the first has been seen to end.
            if (!IsReported(finger.Id))
            {
                touches.Add(finger.Report());
            }
        }

        fingers.RemoveAll(static finger => finger.IsDone);
    }

    /// <summary>Shows a turn of the wheel as two fingers moving apart. They never begin or end, so they press nothing.</summary>
    public void AddPinch(Vector2 centre, float notches)
    {
        var span = new Vector2(PinchHalfSpan, 0);
        var spread = new Vector2(MathF.Min(notches * PinchPixelsPerNotch, PinchHalfSpan), 0);
        touches.Add(new Touch(FirstPinchFinger, TouchPhase.Moved, centre - span, -spread));
        touches.Add(new Touch(FirstPinchFinger + 1, TouchPhase.Moved, centre + span, spread));
    }

    private bool IsReported(int id)
    {
        foreach (Touch touch in touches)
        {
            if (touch.FingerId == id)
            {
                return true;
            }
        }

        return false;
    }

    private Finger? Held(int id)
    {
        foreach (Finger finger in fingers)
        {
            if (finger.Id == id && finger.Ending is null)
            {
                return finger;
            }
        }

        return null;
    }

    private sealed class Finger(int id, Vector2 start)
    {
        private readonly Vector2 start = start;
        private Vector2? reported;

        public int Id => id;
        public Vector2 Position { get; set; } = start;
        public TouchPhase? Ending { get; set; }
        public bool IsDone { get; private set; }

        public Touch Report()
        {
            if (reported is not { } previous)
            {
                reported = start;
                return new Touch(id, TouchPhase.Began, start, Vector2.Zero);
            }

            reported = Position;
            IsDone = Ending is not null;
            return new Touch(id, Ending ?? (Position == previous ? TouchPhase.Stationary : TouchPhase.Moved), Position, Position - previous);
        }
    }
}
