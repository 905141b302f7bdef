namespace Windsock.Engine;

/// <summary>Hides whatever of its descendants sticks out of its rectangle, from the eye and from the pointer.</summary>
public sealed class UiClip : UiWidget;
