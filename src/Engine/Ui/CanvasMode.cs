namespace Windsock.Engine;

/// <summary>Where a canvas lives.</summary>
public enum CanvasMode
{
    /// <summary>Over everything, filling the screen. World positions on it are pixels.</summary>
    Screen,

    /// <summary>In the scene, filling the view of a camera, so that objects can stand in front of it.</summary>
    Camera,

    /// <summary>In the scene, wherever its transform puts it, readable when looked at along its forward axis.</summary>
    World,
}
