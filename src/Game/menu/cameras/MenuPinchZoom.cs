namespace Windsock.Game;

/// <summary>A faster pinch reader, whose bounds come from the scene.</summary>
public sealed class MenuPinchZoom : PinchReader
{
    public MenuPinchZoom() => perspectiveZoomSpeed = 0.2f;
}
