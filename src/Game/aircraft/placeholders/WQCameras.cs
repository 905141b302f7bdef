namespace Windsock.Game;

/// <summary>A tag that a template may put on an airplane's cameras. It has no behaviour.</summary>
public sealed class WQCameras : Component;
