using Windsock.Desktop;

namespace Windsock.Rig;

/// <summary>The real renderer with no window to show. It belongs to the thread that made it.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GameWindow window = GameWindow.OpenHidden();

    public OffscreenRenderer()
    {
        Renderer = new Renderer(window.Device);
    }

    public Renderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}
