namespace Windsock.Engine;

/// <summary>A texture that a camera draws into. It keeps its picture until it is drawn again; read it with <see cref="Drawing"/>.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(string name, int width, int height)
        : base(name, width, height)
    {
        Filter = TextureFilter.Smooth;
    }

    /// <summary>Samples per pixel for smooth edges; the device may give fewer.</summary>
    public int Samples { get; init; } = 1;

    public bool IsReleased { get; private set; }

    /// <summary>Gives up the picture's graphics memory without waiting for the texture to be collected.</summary>
    public void Release() => IsReleased = true;
}
