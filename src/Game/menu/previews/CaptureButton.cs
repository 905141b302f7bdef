namespace Windsock.Game;

/// <summary>Saves the view at a fixed large size and the best quality, for a store's page.</summary>
public abstract class CaptureButton : ScreenShotTool
{
    public const string Caption = "Save ScreenShot";

    private const string FolderName = "Apple TV";
    private const int BestSamples = 8;
    private const int BestShadowMapSize = 4096;

    /// <summary>The cameras below the main camera, in order.</summary>
    protected Camera[] CamerasBelow => mainCamera.GetAllInChildren<Camera>()[1..];

    protected abstract (int Width, int Height) Size { get; }

    public void OnPressed()
    {
        Quality.Current = Quality.Current with { Samples = BestSamples, ShadowMapSize = BestShadowMapSize };
        foreach (Light light in Scene.Active<Light>())
        {
            light.CastsShadows = true;
        }

        (int width, int height) = (Display.Width, Display.Height);
        try
        {
            Display.Resize(Size.Width, Size.Height);
            Save($"ScreenShots/{FolderName}/{FolderName}_{Size.Width}x{Size.Height}_{DateTime.Now:yyyy-MM-dd___HH-mm-ss.ffff}.png");
        }
        finally
        {
            Display.Resize(width, height);
        }
    }

    protected abstract void Save(string path);

    protected Texture Capture(Camera camera) => Drawing.Capture(camera, Size.Width, Size.Height);

    /// <summary>Makes every pixel opaque, as store pictures must be.</summary>
    protected static Texture Opaque(Texture picture)
    {
        for (int alpha = Texture.BytesPerPixel - 1; alpha < picture.Pixels.Length; alpha += Texture.BytesPerPixel)
        {
            picture.Pixels[alpha] = byte.MaxValue;
        }

        return picture;
    }
}
