namespace Windsock.Engine;

/// <summary>How a texture is read between its pixels and from afar.</summary>
public enum TextureFilter
{
    /// <summary>Blended, with smaller copies for the distance.</summary>
    Mipmapped,

    /// <summary>Blended, always at full size: for pictures drawn near their own size or changed often.</summary>
    Smooth,
}
