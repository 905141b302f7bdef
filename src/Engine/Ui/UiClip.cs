namespace Windsock.Engine;

/// <summary>Hides whatever of its descendants sticks out of its rectangle, from the eye and from the pointer.</summary>
public sealed class UiClip : UiWidget
{
    /// <summary>
    /// How far in from each edge its descendants fade out, in its own units: x the left edge, y the bottom, z the right, w the top.
    /// Zero cuts them off sharply.
    /// </summary>
    public Vector4 Fade { get; set; }
}
