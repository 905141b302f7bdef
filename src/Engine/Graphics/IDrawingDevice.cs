namespace Windsock.Engine;

/// <summary>What the game may ask of the renderer, apart from the frames that it draws unasked.</summary>
public interface IDrawingDevice
{
    /// <summary>Draws a camera into its target now, enabled or not.</summary>
    void Draw(Camera camera);

    Texture Read(RenderTexture target);

    /// <summary>Starts painting, on other threads, the pictures of an object just made that its first frame would paint.</summary>
    void PaintSoon(SceneObject root);
}
