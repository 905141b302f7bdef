namespace Windsock.Game;

/// <summary>A tag that a template may put on an object whose clips are on trial. It has no behaviour.</summary>
public sealed class AnimTest : Component;
