namespace Windsock.Engine;

/// <summary>A finger on the screen, or the left mouse button as finger 0. Positions are pixels from the lower left corner.</summary>
/// <param name="Delta">The movement since the previous frame.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>The finger that the left mouse button stands for.</summary>
    public const int Mouse = 0;

    /// <summary>The last frame of the touch.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
