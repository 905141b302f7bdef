namespace Windsock.Game;

/// <summary>A tag that a template may put on the root of an airplane under construction. It has no behaviour.</summary>
public sealed class KqConstructor : Component;
