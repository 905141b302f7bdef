namespace Windsock.Game;

/// <summary>Saves what the first camera below the main camera sees.</summary>
public sealed class SaveScreenShot : CaptureButton
{
    protected override (int Width, int Height) Size => (1920, 1080);

    protected override void Save(string path)
    {
        Camera camera = CamerasBelow[0];
        Log.Info("Camera is: " + camera.Name);
        Write(Opaque(Capture(camera)), path);
    }
}
