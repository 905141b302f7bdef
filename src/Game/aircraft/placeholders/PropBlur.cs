namespace Windsock.Game;

/// <summary>A tag that a template may put on a propeller's blurred stand-in. It has no behaviour.</summary>
public sealed class PropBlur : Component;
