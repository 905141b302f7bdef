namespace Windsock.Game;

/// <summary>The pinch reader of the menu's orbit cameras, which set its bounds.</summary>
public sealed class PinchZoom2 : PinchReader
{
    public const float StartScale = 0.5f;

    public PinchZoom2() => (perspectiveZoomSpeed, scale) = (0.05f, StartScale);

    protected override void OnStart() => scale = StartScale;
}
