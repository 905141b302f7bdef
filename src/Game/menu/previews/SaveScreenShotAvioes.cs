namespace Windsock.Game;

/// <summary>Saves the views of all the cameras below the main camera, laid over one another.</summary>
public sealed class SaveScreenShotAvioes : CaptureButton
{
    private const int LoggedPixel = 10;

    protected override (int Width, int Height) Size => (3840, 2160);

    /// <summary>Copies the pixels of a layer that have some red, some green and some blue.</summary>
    public static void Overlay(Span<byte> composite, ReadOnlySpan<byte> layer)
    {
        for (int i = 0; i < layer.Length; i += Texture.BytesPerPixel)
        {
            if (layer[i] != 0 && layer[i + 1] != 0 && layer[i + 2] != 0)
            {
                layer.Slice(i, Texture.BytesPerPixel).CopyTo(composite[i..]);
            }
        }
    }

    protected override void Save(string path)
    {
        var composite = new Texture("Composite", Size.Width, Size.Height);
        foreach (Camera camera in CamerasBelow)
        {
            Texture layer = Capture(camera);
            Overlay(composite.Pixels, layer.Pixels);
            Log.Info(layer.PixelAt(LoggedPixel, 0).ToString());
        }

        Write(Opaque(composite), path[..path.IndexOf('.')] + "-0.png");
    }
}
