using SkiaSharp;

namespace Windsock.Engine;

/// <summary>Turns textures into PNG files and back.</summary>
public static class Png
{
    public static byte[] Encode(Texture texture)
    {
        using var image = SKImage.FromPixelCopy(Texture.Layout(texture.Width, texture.Height), texture.Pixels);
        using SKData data = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    }

    /// <summary>The picture in a file's bytes, or null when they hold none.</summary>
    public static Texture? Decode(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null
            || codec.GetPixels(Texture.Layout(codec.Info.Width, codec.Info.Height), out byte[] pixels) != SKCodecResult.Success)
        {
            return null;
        }

        return new Texture(name, codec.Info.Width, codec.Info.Height, () => pixels);
    }
}
