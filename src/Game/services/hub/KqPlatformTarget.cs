namespace Windsock.Game;

/// <summary>The store or system that a build is made for.</summary>
public enum KqPlatformTarget
{
    Android_GooglePlay,
    Android_Amazon,
    Android_BlackBerry,
    Apple_iOS,
    Apple_MacOSX,
    HTML5_WebGL,
    Windows_Store,
}
