namespace Windsock.Engine;

/// <summary>The game's way to the renderer. With none attached, pictures come back blank and visual effects are not simulated.</summary>
public static class Drawing
{
    /// <summary>Set by the renderer for as long as it lives.</summary>
    public static IDrawingDevice? Device { get; set; }

    public static bool IsActive => Device is not null;

    /// <summary>Has the pictures of an object just made painted while the main thread goes on with it, ahead of its first frame.</summary>
    public static void PaintSoon(SceneObject root) => Device?.PaintSoon(root);

    /// <summary>Draws what a camera sees into a picture of any size, with smooth edges.</summary>
    public static Texture Capture(Camera camera, int width, int height, int samples = 8)
    {
        if (Device is null)
        {
            return new Texture(camera.Name, width, height);
        }

        RenderTexture? previous = camera.Target;
        var target = new RenderTexture(camera.Name, width, height) { Samples = samples };
        camera.Target = target;
        try
        {
            Device.Draw(camera);
            return Device.Read(target);
        }
        finally
        {
            camera.Target = previous;
            target.Release();
        }
    }
}
