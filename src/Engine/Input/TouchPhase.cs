namespace Windsock.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The window lost the focus while the finger was down.</summary>
    Cancelled,
}
