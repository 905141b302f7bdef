namespace Windsock.Game;

/// <summary>A developer tool that renders a camera's view to a PNG file.</summary>
public abstract class ScreenShotTool : Component
{
    public required Camera mainCamera;

    /// <summary>The folder that the tool's paths start from; the working folder when empty.</summary>
    public string outputFolder = "";

    /// <summary>The files written so far.</summary>
    public List<string> Written { get; } = [];

    protected void Write(Texture picture, string path)
    {
        string file = Path.Combine(outputFolder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Png.Encode(picture));
        Written.Add(file);
    }
}
