namespace Windsock.Game;

/// <summary>A tag that a template may put on an airplane's dive controls. It has no behaviour.</summary>
public sealed class KqDiveControl : Component;
